/*
 * Builds the trainees' clips for the dummy, for lifting and for the iron head, three loops each.
 * HitDummy and HitBoard put a pose key, a named event and a flash at one instant, so a reader of
 * the events can act at the moment the picture shows contact. The lifting clips raise no events;
 * there the rocks have their own keys, which have to keep up with the hands, so pose times and
 * prop times must be changed together.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.Stances;

namespace MartialClub.Game;

internal static partial class TraineeMoves
{
    /// <summary>
    /// The flash takes its angle from the time, so blows in one clip look different: 29.7 degrees
    /// at 0.33 s, 72 at 0.8 s. It lasts 0.16 s; if another blow comes sooner, PropAt takes the
    /// later cue and the older flash is cut short.
    /// </summary>
    private static Move HitDummy(this Move move, float time, Pose strike, float y = 50, float size = 1) =>
        move.At(time, strike)
            .Event(time, FigureEvent.DummyHit)
            .Flash(Prop.Hit, time, -56, y, size, angle: time * 90, lasts: 0.16f);

    private static IEnumerable<Move> Dummy()
    {
        yield return Move.Loop(AnimationMu[0], 1.3f, Guard)
            .At(0.23f, Coil)
            .HitDummy(0.33f, Jab)
            .At(0.47f, Jab with { ReachL = 1.1f })
            .At(0.7f, Coil with { ArmL = 100, ArmR = -70 })
            .HitDummy(0.8f, Cross, y: 44)
            .At(0.97f, Cross with { ReachR = 1.4f });

        yield return Move.Loop(AnimationMu[1], 1.6f, Guard)
            .At(0.17f, Coil)
            .HitDummy(0.27f, Jab)
            .HitDummy(0.47f, Cross, y: 42)
            .At(0.67f, Crouch)
            .Pirouette(0.77f, 1, Crane with { Y = 20, LegL = 50 })
            .HitDummy(1.07f, Kick with { X = -24 }, y: 42, size: 1.4f)
            .At(1.2f, Kick with { Y = 10 })
            .At(1.37f, Crouch)
            .Flash(Prop.Dust, 1.33f);

        var palms = Cross with { X = 4, ArmL = 112, ReachL = 1.2f };
        // The four opening blows are 0.13 to 0.14 s apart, less than a flash lasts. The backward
        // somersault then carries the figure away to X 24, which leaves room for the charge. The
        // fist grows from 1.5 s and the ring starts at 1.63 s, together with the event of the last
        // blow.
        yield return Move.Loop(AnimationMu[2], 2.2f, Guard)
            .HitDummy(0.13f, Jab, y: 58)
            .HitDummy(0.27f, Cross, y: 40)
            .HitDummy(0.4f, Jab, y: 64)
            .HitDummy(0.53f, Cross, y: 46)
            .Somersault(0.67f, 1.13f, height: 50, way: -1, x: 12)
            .At(1.13f, Crouch with { X = 24 })
            .At(1.45f, Coil with { X = 26, ArmL = -50, ArmR = -70 })
            .At(1.53f, palms)
            .HitDummy(1.63f, palms with { X = 8 }, size: 2.1f)
            .At(1.9f, palms with { X = 10 })
            .Flash(Prop.Aura, 1.1f, lasts: 0.6f)
            .Show(
                Prop.Fist,
                new(1.5f, -10, 52, Size: 0.4f),
                new(1.63f, -44, 52, Size: 1.1f),
                new(1.9f, -52, 52, Size: 1.25f, Alpha: 0)
            )
            .Flash(Prop.Ring, 1.63f, -66, lasts: 0.35f);
    }

    private static IEnumerable<Move> Lifting()
    {
        var grip = new Pose(
            X: -6,
            Lean: 42,
            Nod: -24,
            ArmL: 70,
            ArmR: 75,
            ReachR: 1.5f,
            LegL: 30,
            LegR: -30,
            Squash: 0.92f
        );
        var hug = new Pose(Lean: -12, ArmL: 60, ArmR: 55, ReachR: 1.3f, LegL: 34, LegR: -34, Squash: 0.9f);
        // ArmR is 200 and not -160, though both point the same way. Arm angles are blended as
        // plain numbers, so from 55 in the hug the arm rises through 180, while -160 would send it
        // back through 0.
        var press = new Pose(ArmL: 160, ArmR: 200, ReachL: 2, ReachR: 2, LegL: 16, LegR: -16, Squash: 1.04f);
        var sag = press with { LegL = 44, LegR = -44, Squash = 0.84f };

        // The rock has keys at 0.92 and 1.8 s that no pose shares. They hold it at X -30 as it
        // passes height 66, so it goes up in front of the body and only then over the head,
        // instead of cutting straight across from (-32, 12) to (0, 96).
        yield return Move.Loop(AnimationShi[0], 2.4f, grip)
            .At(0.25f, grip with { Lean = 34, Squash = 0.86f })
            .At(0.6f, hug)
            .At(0.8f, hug with { Squash = 0.82f })
            .At(1.05f, press)
            .At(1.25f, press with { Lean = 4 })
            .At(1.45f, press with { Lean = -4, Squash = 1 })
            .At(1.65f, press)
            .At(1.95f, hug)
            .At(2.15f, grip)
            .Show(
                Prop.Rock,
                new(0, -48),
                new(0.25f, -48),
                new(0.6f, -32, 16),
                new(0.8f, -32, 12),
                new(0.92f, -30, 66),
                new(1.05f, 0, 96),
                new(1.25f, -5, 96, 5),
                new(1.45f, 5, 92, -5),
                new(1.65f, 0, 96),
                new(1.8f, -30, 66),
                new(1.95f, -34, 18),
                new(2.15f, -48),
                new(2.4f, -48)
            )
            .Flash(Prop.Sweat, 1.1f, y: -18, lasts: 0.55f)
            .Flash(Prop.Dust, 2.15f, -48);

        // Juggling: one rock flies over the head while the other is passed under it.
        var toss = Horse with
        {
            ArmL = 135,
            ArmR = -70,
            ReachL = 1.4f,
            ReachR = 1.2f,
            Lean = -5,
            Nod = -12,
            Squash = 1.02f,
        };
        var take = Horse with
        {
            ArmL = 75,
            ArmR = -120,
            ReachL = 1.2f,
            ReachR = 1.4f,
            Lean = 5,
            Nod = -8,
            Squash = 0.88f,
        };
        // This takes 0.7 s, half the loop, and peaks at 140 above the head. It ends at (42, 46),
        // where Pass begins, so the two cues join without a jump.
        PropKey[] Fly(float t) =>
            [
                new(t, -42, 40, 0, 0.85f),
                new(t + 0.17f, -34, 112, -12, 0.85f),
                new(t + 0.35f, 0, 140, 0, 0.85f),
                new(t + 0.53f, 34, 112, 12, 0.85f),
                new(t + 0.7f, 42, 46, 0, 0.85f),
            ];
        // The way back is low and also takes 0.7 s, ending at (-42, 40), where Fly begins.
        PropKey[] Pass(float t) =>
            [
                new(t, 42, 46, 0, 0.85f),
                new(t + 0.2f, 36, 22, -10, 0.85f),
                new(t + 0.5f, -36, 14, 10, 0.85f),
                new(t + 0.7f, -42, 40, 0, 0.85f),
            ];
        // Both rocks follow one path, half a loop apart: at 0.35 s the first is at its top while
        // the second crosses X 0 at a height near 16. At 0.7 s both cues of a rock match and
        // PropAt takes the one added last, which is at the same point.
        yield return Move.Loop(AnimationShi[1], 1.4f, take)
            .At(0.2f, toss)
            .At(0.7f, take)
            .At(0.9f, toss)
            .Show(Prop.Rock, Fly(0))
            .Show(Prop.Rock, Pass(0.7f))
            .Show(Prop.SecondRock, Pass(0))
            .Show(Prop.SecondRock, Fly(0.7f));

        var oneHand = press with { ArmL = 100, ReachL = 1.1f, LegL = 80, LegR = 0 };
        // The boulder is thrown after 0.55 s and peaks at 160 at 0.82 s, while the Horse key opens
        // the arms beneath it. The catch presses it down to 74 together with the sag at 1.2 s. In
        // the one-handed pose ArmL drops and the boulder shifts to positive X, over the arm that
        // stays up.
        yield return Move.Loop(AnimationShi[2], 2.2f, press)
            .At(0.4f, sag)
            .At(0.55f, press with { Y = 14, Squash = 1.12f })
            .At(0.75f, Horse with { Nod = -16, ArmL = 120, ArmR = 240 })
            .At(1.05f, press)
            .At(1.2f, sag)
            .At(1.5f, oneHand)
            .At(1.9f, oneHand with { Lean = -4 })
            .Show(
                Prop.Boulder,
                new(0, 0, 94),
                new(0.4f, 0, 74),
                new(0.58f, 0, 134, 6),
                new(0.82f, 0, 160, -8),
                new(1.05f, 0, 100),
                new(1.2f, 0, 74),
                new(1.5f, 22, 98, -7),
                new(1.9f, 28, 96, -2),
                new(2.2f, 0, 94)
            )
            .Glow(Prop.Aura, size: 0.9f)
            .Flash(Prop.Ring, 1.17f, size: 1.3f, lasts: 0.35f)
            .Flash(Prop.Dust, 1.17f, size: 1.2f, lasts: 0.35f);
    }

    /// <summary>
    /// Every board flash has the same place and angle and the default 0.2 s, so the size alone
    /// tells a light blow from a heavy one.
    /// </summary>
    private static Move HitBoard(this Move move, float time, Pose strike, float size) =>
        move.At(time, strike).Event(time, FigureEvent.BoardHit).Flash(Prop.Hit, time, -66, 40, size);

    private static IEnumerable<Move> IronHead()
    {
        var rearBack = new Pose(X: 6, Lean: -26, Nod: -14, ArmL: 120, ArmR: -100, LegL: 24, LegR: -24, Squash: 1.05f);
        var butt = new Pose(X: -12, Y: 20, Lean: 56, Nod: 24, ArmL: -40, ArmR: -75, LegL: -5, LegR: -40);

        // The stars show only after the blow, from 0.75 to 1.55 s, and tip to 18 and then -18
        // degrees as the figure reels back and forward.
        yield return Move.Loop(AnimationTie[0], 1.9f, Horse)
            .At(0.45f, rearBack)
            .HitBoard(0.57f, butt, size: 1)
            .At(0.7f, butt with { Y = 15, Lean = 50 })
            .At(0.95f, new(X: 8, Lean: -12, Nod: -10, ArmL: 150, ArmR: -150, ReachL: 1.4f, ReachR: 1.4f))
            .At(1.2f, new(X: 4, Lean: 9, Nod: 10, ArmL: 150, ArmR: -150, ReachL: 1.4f, ReachR: 1.4f))
            .At(1.5f, new(Lean: -6, Nod: -8))
            .Show(
                Prop.Stars,
                new(0.75f, Y: 8, Size: 0.4f),
                new(1, Y: 12, Angle: 18),
                new(1.3f, Y: 12, Angle: -18),
                new(1.55f, Y: 16, Alpha: 0)
            );

        yield return Move.Loop(AnimationTie[1], 1.7f, Horse)
            .At(0.3f, Crouch)
            .At(0.55f, rearBack with { X = -6, Y = 52 })
            .At(0.67f, rearBack with { X = -12, Y = 56, Lean = -32 })
            .HitBoard(0.77f, butt with { Spin = 12, Y = 26 }, size: 1.6f)
            .At(0.93f, butt with { Y = 14 })
            .At(1.15f, Crouch)
            .At(1.4f, Horse with { ArmL = 135, ArmR = -135, Squash = 1.04f })
            .Flash(Prop.Slash, 0.7f, -30, 84, 0.65f, angle: -25, lasts: 0.16f)
            .Flash(Prop.Dust, 0.8f, -64, lasts: 0.35f);

        // The golden bell, then a dive from above.
        var dive = new Pose(X: -64, Spin: 180, ArmL: 8, ArmR: -8, Squash: 1.08f);
        // Spin goes 80, 180 into the dive. The tuck's 70 is then nearer to 180 than 430 is, so it
        // is left as it stands and the figure springs back the way it came instead of finishing
        // the turn. The body sinks on from 42 to 24 after the hit, squashed against the board.
        yield return Move.Loop(AnimationTie[2], 2.3f, Salute)
            .At(0.5f, Horse)
            .At(0.7f, Crouch)
            .At(0.9f, Tuck with { X = -26, Y = 80, Spin = 80 })
            .At(1.1f, dive with { Y = 100 })
            .HitBoard(1.23f, dive with { Y = 42 }, size: 2.3f)
            .At(1.37f, dive with { Y = 24, Squash = 0.85f, LegL = 50, LegR = -50, ArmL = 70, ArmR = -70 })
            .At(1.6f, Tuck with { X = -28, Y = 62, Spin = 70 })
            .At(1.83f, Crouch)
            .Flash(Prop.Bell, 0.03f, size: 0.85f, lasts: 0.75f)
            .Show(Prop.Streak, new(1.1f, -64, 175, 90, 1.3f), new(1.3f, -64, 120, 90, 1.3f, Alpha: 0))
            .Flash(Prop.Ring, 1.23f, -64, size: 1.3f, lasts: 0.4f)
            .Flash(Prop.Dust, 1.8f);
    }
}
