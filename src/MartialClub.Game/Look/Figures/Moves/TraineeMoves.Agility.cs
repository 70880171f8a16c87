/*
 * Builds the trainees' looping clips for the piles, the beam and the pole, three for each, named
 * by the first three entries of an animation-name array. Each group is an iterator that yields a
 * new move per clip, made from variants of a few base poses. Local helpers hold what the clips
 * share: Tiptoe writes a whole walking loop, while Climb adds pulls to a move already begun.
 * Climb, Somersault and Pirouette only append, so each stands in the chain where its seconds fall.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.Stances;

namespace MartialClub.Game;

internal static partial class TraineeMoves
{
    private static IEnumerable<Move> Piles()
    {
        yield return Move.Loop(AnimationMei[0], 1.3f, Crane with { X = -8 })
            .At(0.3f, Crane with { X = -14, Spin = 9, Lean = 8, ArmL = 80, ArmR = -150, LegL = 55 })
            .At(0.6f, Crane with { X = -3, Spin = -8, Lean = -8, ArmL = 150, ArmR = -75, LegL = 100 })
            .At(0.8f, Crane with { X = -11, Spin = 4, ArmL = 100, ArmR = -135 })
            .At(1, Crane with { X = -8, Squash = 0.95f })
            .Flash(Prop.Sweat, 0.5f, y: -12, lasts: 0.35f);

        var swallow = new Pose(X: 8, Lean: 48, Nod: -36, ArmL: 140, ArmR: -60, ReachL: 1.3f, LegR: -105);
        yield return Move.Loop(AnimationMei[1], 1.6f, swallow)
            .At(0.3f, swallow with { Lean = 54, LegR = -118 })
            .At(0.53f, Crouch)
            .Pirouette(0.7f, 1, Crane with { Y = 24 })
            .At(1.17f, Crouch)
            .Flash(Prop.Petals, 0.67f, y: 62, lasts: 0.6f);

        // The backward somersault leaves Spin at -290, and the Crane key at 0.87 s unwinds to -360
        // and lands it. PoseAt unwinds the closing pose to -360 as well, so the loop does not spin
        // back. The wings shrink at 1.1 s, when the arms drop to 85, and grow again as they rise,
        // which makes a flap.
        yield return Move.Loop(AnimationMei[2], 1.7f, Crane with { Y = 10 })
            .Somersault(0.25f, 0.85f, height: 62, way: -1)
            .At(0.87f, Crane with { Y = 22, ArmL = 145, ArmR = -145 })
            .At(1.1f, Crane with { Y = 8, ArmL = 85, ArmR = -85 })
            .At(1.4f, Crane with { Y = 20, ArmL = 135, ArmR = -135 })
            .Glow(Prop.Lotus, y: -4)
            .Show(
                Prop.Wings,
                new(0.75f, Size: 0.2f),
                new(0.93f, Size: 0.95f),
                new(1.1f, Y: -8, Size: 0.8f),
                new(1.4f, Size: 1),
                new(1.7f, Size: 0.7f, Alpha: 0)
            )
            .Show(Prop.Petals, new(0.2f, 0, 60, 0, 0.4f), new(1.2f, 0, 80, 200, 1.2f, Alpha: 0));
    }

    private static IEnumerable<Move> Beam()
    {
        static Move Tiptoe(string name, Pose carriage, float sway, float flap)
        {
            // The nod cancels the lean and so keeps the head level. The flap is subtracted from
            // both arms, which have opposite signs, so they tip like one bar: 92 and -92 with a
            // flap of 24 become 68 and -116.
            Pose Tilt(int side) =>
                carriage with
                {
                    Lean = sway * side,
                    Nod = -sway * side,
                    ArmL = carriage.ArmL - flap * side,
                    ArmR = carriage.ArmR - flap * side,
                };
            return Move.Loop(name, 1.4f, Tilt(1) with { LegL = 16, LegR = -16 })
                .At(0.35f, carriage with { Y = 2, LegR = 55 })
                .At(0.7f, Tilt(-1) with { LegL = -16, LegR = 16 })
                .At(1.05f, carriage with { Y = 2, LegL = 55 });
        }

        var armsOut = new Pose(ArmL: 92, ArmR: -92, ReachL: 1.2f, ReachR: 1.2f);
        yield return Tiptoe(AnimationPing[0], armsOut, sway: 11, flap: 24)
            .Flash(Prop.Sweat, 0.6f, y: -12, lasts: 0.35f);
        // The bowls tilt to 9, -9 and 9 degrees at 0, 0.7 and 1.4 s, the same moments at which
        // Tiptoe changes the side of the tilt.
        yield return Tiptoe(AnimationPing[1], armsOut, sway: 7, flap: 3)
            .Hold(Prop.Yoke, y: 2)
            .Show(Prop.Bowls, new(0, Angle: 9), new(0.7f, Angle: -9), new(1.4f, Angle: 9));

        var showman = new Pose(ArmL: 100, ArmR: -100, LegR: -80);
        // Equal keys at 0 and 0.4 s keep the bowls still until they fly up. They peak at 0.65 s,
        // after the jumper's own peak at 0.5 s, and are back at 0.87 s, just after the landing key
        // at 0.85 s.
        yield return Move.Loop(AnimationPing[2], 1.8f, showman)
            .At(0.25f, showman with { Squash = 0.88f, LegR = -40 })
            .At(0.5f, showman with { Y = 34, LegL = 75, Squash = 1.04f })
            .At(0.85f, showman with { Squash = 0.9f, LegL = 70, LegR = 0 })
            .Pirouette(1.05f, 1.5f, showman with { Y = 8, LegL = 70, LegR = 0 })
            .Hold(Prop.Parasol, angle: -118)
            .Hold(Prop.Plate, angle: 112)
            .Show(Prop.Bowls, new(0), new(0.4f), new(0.65f, Y: 26, Angle: 10), new(0.87f), new(1.8f))
            .Flash(Prop.Petals, 0.35f, y: 70, lasts: 0.7f)
            .Flash(Prop.Ring, 0.85f, size: 0.8f, lasts: 0.3f);
    }

    private static IEnumerable<Move> Pole()
    {
        var reach = new Pose(
            X: -2,
            Lean: -12,
            Nod: -10,
            ArmL: 150,
            ArmR: 95,
            ReachL: 1.3f,
            ReachR: 1.35f,
            LegL: 40,
            LegR: 50,
            Squash: 1.05f
        );
        var clasp = reach with { Lean = -6, ArmL = 75, ArmR = 70, ReachL = 0.8f, LegL = 85, LegR = 85, Squash = 0.9f };
        // Each pull is a reach and, half a pull later, a clasp higher up. From 0.4 s with a pull
        // of 0.55 s and a gain of 26, the heights are 10, 42, 36, 68, 62, 94: a slip of 6 before
        // each new pull. The last key falls at from + pull * (pulls - 0.5), here 1.775 s, and the
        // caller's next key must be later.
        Move Climb(Move move, float from, float pull, int pulls, float gain)
        {
            for (var i = 0; i < pulls; i++)
                move.At(from + pull * i, reach with { Y = gain * i + 10 })
                    .At(from + pull * (i + 0.5f), clasp with { Y = gain * (i + 1) + 16 });
            return move;
        }

        yield return Climb(
                Move.Loop(AnimationPole[0], 3, Rest with { Nod = -18 }).At(0.2f, Crouch),
                0.4f,
                0.55f,
                pulls: 3,
                gain: 26
            )
            .At(2.15f, clasp with { Y = 90 })
            .At(2.55f, reach with { Y = 8 })
            .At(2.67f, Crouch)
            .Flash(Prop.Sweat, 1.8f, y: -12, lasts: 0.45f)
            .Flash(Prop.Dust, 2.6f, lasts: 0.3f);

        // The human flag.
        var flag = new Pose(X: 24, Y: 84, Spin: 84, Nod: -22, ArmL: 146, ArmR: 212, ReachL: 2.2f, ReachR: 2.2f);
        // After the flag's Spin of 94, the clasp with Spin 0 stays at 0 and is not unwound to 360,
        // so the body swings back upright the way it went out.
        yield return Climb(Move.Loop(AnimationPole[1], 3, Crouch), 0.2f, 0.27f, pulls: 3, gain: 30)
            .At(1.25f, flag)
            .At(1.5f, flag with { Y = 90, Spin = 94, LegL = 35, LegR = -35 })
            .At(1.75f, flag with { LegL = -25, LegR = 25 })
            .At(2, flag with { Y = 90, Spin = 94, LegL = 35, LegR = -35 })
            .At(2.3f, clasp with { Y = 96 })
            .At(2.7f, reach with { Y = 8 })
            .Flash(Prop.Whirl, 2.3f, -16, 90, 0.7f, lasts: 0.35f)
            .Flash(Prop.Dust, 2.75f);

        var summit = Crane with { X = -32, Y = 170 };
        // On the way down Spin goes -90, -200, -310 in steps of at most 110, so Unwind keeps the
        // direction and the Crouch at 2.9 s lands on -360. The wings have faded by 2.2 s, before
        // the first tuck, and the ring starts just ahead of the landing.
        yield return Climb(Move.Loop(AnimationPole[2], 3.2f, Crouch), 0.17f, 0.2f, pulls: 3, gain: 38)
            .At(0.93f, Leap with { X = -20, Y = 182 })
            .At(1.1f, summit with { Squash = 0.88f })
            .Pirouette(1.3f, 1.7f, summit with { X = -24 })
            .At(1.9f, summit)
            .At(2.1f, Crouch with { X = -24, Y = 170 })
            .At(2.3f, Tuck with { X = 0, Y = 186, Spin = -90 })
            .At(2.5f, Tuck with { X = 18, Y = 146, Spin = -200 })
            .At(2.7f, Tuck with { X = 14, Y = 70, Spin = -310 })
            .At(2.9f, Crouch)
            .Flash(Prop.Aura, 1.05f, size: 0.85f, lasts: 1)
            .Show(
                Prop.Wings,
                new(1.05f, Size: 0.2f),
                new(1.25f, Size: 0.85f),
                new(2, Size: 0.9f),
                new(2.2f, Size: 0.4f, Alpha: 0)
            )
            .Flash(Prop.Ring, 2.87f, size: 1.2f, lasts: 0.3f);
    }
}
