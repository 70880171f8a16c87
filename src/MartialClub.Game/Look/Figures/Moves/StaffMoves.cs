/*
 * Builds the clips of the people who work in the club, in four groups. Common, Jobs and Study are
 * iterators that make each move as the caller asks for it, while Curator fills two moves side by
 * side and returns them together. Waiting and walking come mostly from Breathe and Stride in
 * Stances; the other clips list their own keys, often as variants of one local base pose. Props
 * are cues on the same clock as the poses, so a change to one set of times usually needs the same
 * change to the other.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.Stances;

namespace MartialClub.Game;

/// <summary>What the staff, the tutors and the curator do in the club.</summary>
internal static class StaffMoves
{
    private static readonly Pose s_Composed = new(Lean: -2, ArmL: 48, ArmR: -24);

    public static IEnumerable<Move> Common()
    {
        yield return Breathe(AnimationTrainerWait, 2, Rest);
        yield return Stride(AnimationTrainerWalk, 0.8f, new(ArmL: 10, ArmR: -16), swing: 20);
        // A move made by Once does not return to its first pose, so the key at 1.7 s, the full
        // length, is what brings the figure back to Rest.
        yield return Move.Once(AnimationTrainerTeach, 1.7f, Rest)
            .At(0.25f, Horse with { ArmL = 125, ArmR = -125 })
            .At(0.5f, Coil)
            .At(0.63f, Jab with { X = -3 })
            .At(0.9f, Jab with { X = -3, ReachL = 1.15f })
            .At(1.15f, new(Nod: 12, ArmL: 130))
            .At(1.35f, new(Nod: -6, ArmL: 112))
            .At(1.7f, Rest);
    }

    public static IEnumerable<Move> Jobs()
    {
        yield return Stride(AnimationTrainerWalk2, 0.53f, new(Lean: 22, Nod: -14, ArmL: 50, ArmR: 20), swing: 4);
        // The bag is highest at 0.13 and 0.4 s, close to the passing keys that Stride puts at a
        // quarter and three quarters of the length, where the body is raised too. Its first and
        // last keys are equal, so the loop does not jump.
        yield return Stride(AnimationGiftBoyWalk, 0.53f, new(Lean: -7, ArmL: 75, ArmR: 62, ReachR: 1.2f), swing: 3)
            .Show(
                Prop.Bag,
                new(0, -40, 16, 4),
                new(0.13f, -40, 22),
                new(0.27f, -40, 16, -4),
                new(0.4f, -40, 22),
                new(0.53f, -40, 16, 4)
            );

        var writing = new Pose(Lean: 5, Nod: 8, ArmL: 92, ArmR: 20);
        yield return Move.Loop("Reception_Wait", 1.6f, writing)
            .At(0.2f, writing with { ArmL = 104 })
            .At(0.4f, writing with { ArmL = 88 })
            .At(0.6f, writing with { ArmL = 102 })
            .At(1.1f, writing with { Lean = 0, Nod = -4, ArmL = 112 })
            .Hold(Prop.Brush, angle: 100);
        yield return Move.Once("Reception_Work", 0.8f, writing)
            .At(0.2f, new(Y: 7, Lean: -9, Nod: -6, ArmL: 145, ArmR: -50, Squash: 1.05f))
            .At(0.3f, new(Lean: 12, Nod: 10, ArmL: 82, Squash: 0.93f))
            .At(0.5f, new(Lean: 8, Nod: 4, ArmL: 86))
            .At(0.8f, writing)
            .Hold(Prop.Seal, angle: 80)
            .Flash(Prop.Hit, 0.3f, -42, 26, 0.7f)
            .Show(Prop.Slip, new(0.35f, -44, 36, 40, 0.5f), new(0.6f, -52, 84, -10), new(0.79f, -56, 96, 8, Alpha: 0));

        var crier = new Pose(ArmL: 100, ArmR: -30);
        var swung = crier with { Lean = -10, Nod = -8, ArmL = 96, ArmR = -120, Y = 5 };
        var struck = crier with { Lean = 7, ArmL = 112, ArmR = 52, Squash = 0.94f };
        yield return Breathe("Recuit_Wait", 2, crier).Hold(Prop.Gong, angle: 102).Hold(Prop.Mallet, angle: -130);
        var work = Move.Once("Recuit_Work", 2, crier).Hold(Prop.Gong, angle: 102).Hold(Prop.Mallet, angle: 170);
        // Each beat adds a raised key 0.13 s ahead and a struck key on the beat: 0.27 and 0.4 s
        // for the first. The beats must ascend, because At only appends. A chime lasts 0.33 s and
        // the beats are 0.45 s apart, so one is over before the next begins.
        foreach (var beat in new[] { 0.4f, 0.85f, 1.3f })
            work.At(beat - 0.13f, swung).At(beat, struck).Flash(Prop.Chime, beat, -42, 22, lasts: 0.33f);
        yield return work.At(1.6f, crier with { Y = 12, ArmR = -140, Nod = -10 }).At(2, crier);

        // The broom lands at 1.2 s; the builder plays this half as fast again.
        var heaved = Coil with
        {
            ArmL = 165,
            ArmR = 130,
            Lean = -20,
            LegL = 60,
        };
        var swept = Jab with { X = -16, ArmL = 75, ArmR = 70, ReachL = 1, ReachR = 1.4f, Lean = 24, Squash = 0.9f };
        yield return Move.Once("Trainer1_Wipe", 2, new(ArmL: 60))
            .At(0.3f, Crouch with { ArmL = 70 })
            .At(0.7f, heaved with { Y = 18 })
            .At(1.05f, heaved with { Y = 26, Lean = -28 })
            .At(1.2f, swept)
            .At(1.55f, swept with { Lean = 18 })
            .At(2, new(ArmL: 60, ArmR: -130))
            .Show(
                Prop.Broom,
                new(0, Angle: 70),
                new(1.05f, Angle: 140, Size: 1.15f),
                new(1.2f, Angle: 155, Size: 1.15f),
                new(1.55f, Angle: 155),
                new(2, Angle: 70)
            )
            .Flash(Prop.Slash, 1.1f, -50, 72, angle: -10, lasts: 0.3f);
    }

    public static IEnumerable<Move> Study()
    {
        yield return Breathe(AnimationTutorWait, 2, s_Composed);
        // The lotus climbs from -3 to 6 while the sitter climbs from 8 to 17. Both gain 9 and turn
        // at 1.3 s, so they rise together.
        yield return Move.Loop("Trainer1_Sit", 2.6f, Seated with { Y = 8 })
            .At(1.3f, Seated with { Y = 17, Nod = -4, ArmL = 56, ArmR = -56, Squash = 1.03f })
            .Show(Prop.Lotus, new(0, Y: -3, Size: 1.15f), new(1.3f, Y: 6, Size: 1.2f), new(2.6f, Y: -3, Size: 1.15f));

        var writing = Seated with { Lean = 8, Nod = 9, ArmL = 96, ArmR = 20 };
        yield return Move.Loop("Trainer1_Write", 1.8f, writing)
            .At(0.2f, writing with { ArmL = 114 })
            .At(0.4f, writing with { ArmL = 88, Lean = 11 })
            .At(0.6f, writing with { ArmL = 110 })
            .At(0.8f, writing with { ArmL = 86, Lean = 13 })
            .At(1.15f, writing with { ArmL = 135, Lean = -5, Nod = -10 })
            .At(1.45f, writing with { ArmL = 128, Lean = -3, Nod = -6 })
            .Hold(Prop.Brush, angle: 100)
            .Show(
                Prop.Slip,
                new(1, -44, 26, 50, 0.5f),
                new(1.4f, -54, 74, -8, 0.9f),
                new(1.75f, -48, 92, 12, 0.9f, Alpha: 0)
            );
    }

    /// <summary>The curator steers five swords: they wait in a fan at his back, and wheel round him while he works.</summary>
    public static IEnumerable<Move> Curator()
    {
        const float cycle = 4;
        // This gives one key every sixth of a second. X and Y are blended separately between keys,
        // so with only a few the swords would cut across the circle instead of following it.
        const int steps = 24;
        var wait = Breathe(AnimationChiefWait, 2, s_Composed);
        var work = Move.Loop(AnimationChiefWork, cycle, Salute)
            .At(0.7f, Horse with { ArmL = 125, ArmR = -125, Squash = 1.02f })
            .At(1.4f, Coil)
            .At(2, Jab with { X = -4, ArmR = -110 })
            .At(2.7f, Crane with { Y = 8 })
            .At(3.3f, Crane with { Y = 12, ArmL = 135, ArmR = -135 });

        // Zero degrees is straight up from a centre at height 62, and positive degrees go towards
        // negative X: 90 degrees at radius 44 gives (-44, 62). The sword is turned by the same
        // degrees as its spoke.
        static PropKey Spoke(float time, float degrees, float radius)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new(time, -sin * radius, 62 + cos * radius, degrees, 0.7f);
        }

        for (var i = 0; i < Prop.Weapons.Length; i++)
        {
            // The offset of 2 centres five weapons. They fan out from -72 to 72 degrees, and the
            // 72 degrees between them in the wheel are a fifth of a circle, which spaces them
            // evenly.
            var fanned = (i - 2) * 36f;
            var wheeled = (i - 2) * 72f;
            wait.Show(Prop.Weapons[i], Spoke(0, fanned, 44), Spoke(1, fanned, 48), Spoke(2, fanned, 44));
            work.Show(Prop.Weapons[i], [.. Enumerable.Range(0, steps + 1).Select(step => Wheel((float)step / steps))]);

            // The fan opens into a wheel, turns once and closes again.
            PropKey Wheel(float share)
            {
                // This runs 0, 1, 0 over the cycle while the last term of the angle grows from 0
                // to 360. The first sword starts at -72 degrees, is at -144 + 180 = 36 halfway,
                // with radius 50, and ends at 288, which looks like -72 again. Wrapping the angle
                // would make the sword whirl backwards between two keys.
                var open = MathF.Sin(share * MathF.PI);
                return Spoke(
                    share * cycle,
                    float.Lerp(fanned, wheeled, open) + 360 * share * share * (3 - 2 * share),
                    44 + 6 * open
                );
            }
        }
        return [wait, work];
    }
}
