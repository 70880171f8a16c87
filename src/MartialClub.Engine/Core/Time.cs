namespace MartialClub.Engine;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch cannot carry anything far.</summary>
    public const float MaxDelta = 1f / 3;

    static Time() => Statics.OnReset(() => (Scale, Delta, RealDelta, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0));

    /// <summary>The game speed.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    public static void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, MaxDelta);
        Delta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }
}
