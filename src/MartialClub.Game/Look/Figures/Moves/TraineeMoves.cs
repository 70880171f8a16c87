/*
 * Gathers a trainee's moves into one sequence and defines the everyday and adventure ones. All
 * calls one method per activity, and each of them yields moves made of a starting pose, later
 * poses at times in seconds, and props. The moves hold no state in this class, so a new one needs
 * only a `yield return` in a group that All already spreads.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.Stances;

namespace MartialClub.Game;

/// <summary>Everything a trainee does, in the club and on an adventure.</summary>
internal static partial class TraineeMoves
{
    /// <summary>
    /// Each call builds the moves anew. A Repertoire sorts props by layer but otherwise keeps the
    /// order of first use, so reordering the groups can reorder props within a layer.
    /// </summary>
    public static IEnumerable<Move> All() =>
        [
            .. Everyday(),
            .. Dummy(),
            .. Piles(),
            .. Lifting(),
            .. IronHead(),
            .. Beam(),
            .. Sword(),
            .. Darts(),
            .. Archery(),
            .. Pole(),
            .. Adventure(),
        ];

    private static IEnumerable<Move> Everyday()
    {
        yield return Breathe(AnimationWait, 1.6f, Rest);
        yield return Stride(AnimationWalk, 0.53f, new(Lean: 4, ArmL: 6, ArmR: -6), swing: 36);
        yield return Appear(AnimationIn);
        yield return Vanish(AnimationOut);

        // The inner trainees drill in step.
        yield return Move.Once(AnimationTraineeMove, 1.9f, Rest)
            .At(0.2f, Horse)
            .At(0.37f, Coil)
            .At(0.47f, Jab)
            .At(0.63f, Jab with { ReachL = 1.1f })
            .At(0.77f, Cross)
            .At(0.93f, Crouch)
            .At(1.1f, Kick with { X = -6 })
            .At(1.3f, Horse)
            .At(1.55f, Salute with { Lean = 16 })
            .At(1.9f, Rest);
    }

    private static IEnumerable<Move> Adventure()
    {
        yield return Fall(AnimationDie1);
        yield return Fall(AnimationDie2, way: -1);
        // The second leap pose sets Squash back to 1, whatever Leap has, while the figure is at
        // its highest.
        yield return Move.Loop(AnimationWin, 0.7f, Crouch)
            .At(0.2f, Leap with { Nod = -10 })
            .At(0.33f, Leap with { Y = 40, LegL = 45, LegR = -45, ArmL = 120, ArmR = -120, Squash = 1 })
            .At(0.57f, Horse)
            .Flash(Prop.Petals, 0.17f, y: 95, lasts: 0.45f);

        // Head first into a stone door.
        yield return Move.Loop(AnimationTie4, 1, Guard)
            .At(0.3f, Coil with { X = 16, Lean = -22 })
            .At(0.43f, new(X: 2, Y: 5, Lean: 42, Nod: 14, ArmL: -30, ArmR: -60, LegL: 10, LegR: -45))
            .At(0.53f, new(X: 4, Lean: 38, ArmL: -10, ArmR: -40, LegR: -30, Squash: 0.92f))
            .At(0.73f, new(X: 12, Lean: -10, Nod: -10, ArmL: 70, ArmR: -70))
            .Flash(Prop.Hit, 0.43f, -54, 62, 1.3f)
            .Flash(Prop.Stars, 0.55f, y: 8, lasts: 0.4f);

        var hanging = new Pose(
            Lean: 14,
            Nod: -18,
            ArmL: 150,
            ArmR: 100,
            ReachL: 1.35f,
            ReachR: 1.3f,
            LegL: 15,
            LegR: 60,
            Y: 4
        );
        // Swaps the limbs of `hanging`: the left arm shortens as the right one reaches out, and
        // the legs trade places.
        var pulling = hanging with { ArmL = 95, ArmR = 130, ReachL = 1, ReachR = 1.6f, LegL = 75, LegR = 5, Y = 8 };
        yield return Move.Loop(AnimationCrawl1, 0.5f, hanging).At(0.25f, pulling);
        // Twice as long as the first crawl, because the climber slips after the pull, from Y 8
        // down to -3, before hanging again.
        yield return Move.Loop(AnimationCrawl2, 1, hanging)
            .At(0.45f, pulling)
            .At(0.6f, pulling with { Y = -3, LegL = 20 })
            .Flash(Prop.Sweat, 0.5f, lasts: 0.4f);
        yield return Move.Loop(AnimationCrawlDead, 0.3f, new(Spin: -22, ArmL: 165, ArmR: -80, LegL: 60, LegR: -10))
            .At(0.15f, new(Spin: -32, ArmL: 85, ArmR: -160, LegL: 5, LegR: 45))
            .Glow(Prop.Sweat);
    }
}
