/*
 * Holds the poses and small move builders that the other clips are made from. The poses are fixed
 * values that callers vary through "with"; blows go towards negative X, and a positive Lean bends
 * that way. Breathe, Stride, Vanish, Appear and Fall each return a complete new move. Somersault
 * and Pirouette instead append keys to a move under construction, so they must stand in the chain
 * where their times come next.
 */
namespace MartialClub.Game;

/// <summary>The poses that many moves share.</summary>
internal static class Stances
{
    public static readonly Pose Rest = Pose.Rest;
    public static readonly Pose Guard = new(Lean: 3, ArmL: 105, ArmR: 45, LegL: 20, LegR: -20);
    public static readonly Pose Coil = new(
        X: 5,
        Lean: -12,
        Nod: 6,
        ArmL: -10,
        ArmR: 70,
        LegL: 30,
        LegR: -14,
        Squash: 0.94f
    );
    public static readonly Pose Jab = new(
        X: -7,
        Lean: 9,
        Nod: -9,
        ArmL: 108,
        ArmR: -55,
        ReachL: 1.3f,
        LegL: 26,
        LegR: -38
    );
    public static readonly Pose Cross = new(
        X: -12,
        Lean: 15,
        Nod: -14,
        ArmL: -20,
        ArmR: 106,
        ReachR: 1.6f,
        LegL: 24,
        LegR: -44
    );
    public static readonly Pose Kick = new(
        X: -16,
        Y: 16,
        Lean: -26,
        Nod: 16,
        ArmL: 150,
        ArmR: -75,
        LegL: 104,
        LegR: -18
    );
    public static readonly Pose Crouch = new(
        Lean: 14,
        Nod: -8,
        ArmL: -20,
        ArmR: -50,
        LegL: 32,
        LegR: -32,
        Squash: 0.84f
    );
    public static readonly Pose Leap = new(
        Y: 34,
        ArmL: 140,
        ArmR: -140,
        ReachL: 1.2f,
        ReachR: 1.2f,
        LegL: 14,
        LegR: -14,
        Squash: 1.08f
    );
    public static readonly Pose Tuck = new(Lean: 20, Nod: 14, ArmL: 50, ArmR: 40, LegL: 70, LegR: 55, Squash: 0.94f);
    public static readonly Pose Horse = new(ArmL: 55, ArmR: -55, LegL: 40, LegR: -40, Squash: 0.95f);
    public static readonly Pose Crane = new(ArmL: 120, ArmR: -120, ReachL: 1.15f, ReachR: 1.15f, LegL: 85);
    public static readonly Pose Salute = new(ArmL: 60, ArmR: 72, ReachL: 0.8f, ReachR: 1.35f);
    public static readonly Pose Seated = new(Y: 5, ArmL: 42, ArmR: -42, LegL: 88, LegR: -88);
    public static readonly Pose Flat = new(X: 30, Y: -22, Spin: -88, ArmL: 60, ArmR: -20, LegL: 25, LegR: -8);

    /// <summary>Standing and breathing.</summary>
    public static Move Breathe(string name, float length, Pose pose) =>
        Move.Loop(name, length, pose)
            .At(
                length / 2,
                pose with
                {
                    Squash = pose.Squash + 0.03f,
                    Nod = pose.Nod - 3,
                    ArmL = pose.ArmL + 6,
                    ArmR = pose.ArmR - 6,
                }
            );

    /// <summary>Two bouncing steps. The arms swing about where <paramref name="carriage"/> holds them.</summary>
    public static Move Stride(string name, float length, Pose carriage, float swing)
    {
        // The arms swing by equal and opposite amounts. With ArmL 10, ArmR -16 and a swing of 20,
        // Step(1) gives -10 and 4, and Step(-1) gives 30 and -36. Step(1) is also the first pose,
        // so the loop closes without a further key.
        Pose Step(int side) =>
            carriage with
            {
                LegL = 30 * side,
                LegR = -30 * side,
                ArmL = carriage.ArmL - swing * side,
                ArmR = carriage.ArmR + swing * side,
                Squash = 0.98f,
                Nod = carriage.Nod + 2,
            };
        // Between steps the legs keep the angles of the carriage. Y is set to 4 here, not added to
        // what the carriage has.
        var passing = carriage with { Y = 4, Squash = 1.02f, Nod = carriage.Nod - 2 };
        return Move.Loop(name, length, Step(1))
            .At(length / 4, passing)
            .At(length / 2, Step(-1))
            .At(length * 3 / 4, passing);
    }

    /// <summary>Gone in a puff of smoke.</summary>
    public static Move Vanish(string name) =>
        Move.Once(name, 0.3f, Rest)
            .At(0.1f, Crouch)
            .At(0.2f, Leap with { Squash = 1.4f, Size = 0.6f })
            .At(0.27f, Leap with { Y = 50, Size = 0 })
            .Flash(Prop.Puff, 0.13f, y: 48, lasts: 0.16f);

    /// <summary>
    /// The figure starts at Size 0 and grows while the puff, which lasts until 0.16 s, is showing.
    /// The Rest key falls exactly on the length, so the clip ends upright.
    /// </summary>
    public static Move Appear(string name) =>
        Move.Once(name, 0.3f, Leap with { Size = 0 })
            .At(0.1f, Leap with { Y = 16 })
            .At(0.2f, Crouch)
            .At(0.3f, Rest)
            .Flash(Prop.Puff, 0, y: 48, lasts: 0.16f);

    /// <summary>Knocked flat, backwards (1) or on the face (-1).</summary>
    public static Move Fall(string name, int way = 1)
    {
        // The side flips X, Lean, Nod and Spin but leaves the limbs alone: -1 ends at X -30 and
        // Spin 88. The last pose key is at 0.7 s, and the figure stays down after it while the
        // stars run on to 0.9 s.
        var down = Flat with { X = Flat.X * way, Spin = Flat.Spin * way };
        return Move.Once(name, 0.9f, Rest)
            .At(0.1f, new(X: 6 * way, Lean: -22 * way, Nod: -14 * way, ArmL: 120, ArmR: -110, Squash: 1.08f))
            .At(0.27f, Leap with { X = 18 * way, Y = 22, Spin = -50 * way, LegL = 50 })
            .At(0.43f, down)
            .At(0.55f, down with { Y = -13, LegL = 60, LegR = 30 })
            .At(0.7f, down)
            .Flash(Prop.Hit, 0, -14 * way, 70, 1.4f)
            .Flash(Prop.Dust, 0.43f, 32 * way, size: 1.3f, lasts: 0.33f)
            .Show(Prop.Stars, new(0.45f, Y: 10, Size: 0), new(0.65f, Y: 14, Angle: 20), new(0.9f, Y: 14, Angle: -10));
    }

    /// <summary>A somersault from take-off to landing, forwards (1) or backwards (-1).</summary>
    public static Move Somersault(this Move move, float from, float to, float height, int way = 1, float x = 0)
    {
        // Four keys are written and none at the landing time, so the caller adds the landing pose.
        // Spin goes 70, 180, 290, and a next pose with Spin 0 is unwound to 360, the nearest
        // match, so the body keeps turning the same way. Steps of more than 180 degrees would make
        // Unwind turn it back.
        var quarter = (to - from) / 4;
        return move.At(from, Crouch with { X = x })
            .At(from + quarter, Tuck with { X = x, Y = height * 0.75f, Spin = 70 * way })
            .At(from + quarter * 2, Tuck with { X = x, Y = height, Spin = 180 * way })
            .At(from + quarter * 3, Tuck with { X = x, Y = height * 0.75f, Spin = 290 * way });
    }

    /// <summary>Full turns on the spot, in a swirl of air.</summary>
    public static Move Pirouette(this Move move, float from, float to, Pose pose, int turns = 1)
    {
        // Each half turn is one key: a single turn from 0.75 to 1.05 s gives Turn 1, -1, 1 at
        // 0.75, 0.9 and 1.05 s. The count of halves is even, so the last key faces the same way as
        // the first.
        for (var half = 0; half <= turns * 2; half++)
            move.At(float.Lerp(from, to, half / (turns * 2f)), pose with { Turn = half % 2 == 0 ? 1 : -1 });
        return move.Flash(Prop.Whirl, from, pose.X, pose.Y + 40, lasts: to - from + 0.1f);
    }
}
