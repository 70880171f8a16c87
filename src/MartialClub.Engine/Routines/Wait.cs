namespace MartialClub.Engine;

/// <summary>
/// What a routine yields. It may also yield null (one frame), a tween, a running routine or further steps.
/// Every wait costs at least one frame.
/// </summary>
public sealed class Wait
{
    private readonly Func<bool>? m_Condition;

    private Wait(Func<bool>? condition, float duration = 0, bool realTime = false) =>
        (m_Condition, Duration, RealTime) = (condition, duration, realTime);

    internal float Duration { get; }
    internal bool RealTime { get; }

    public static Wait Seconds(float seconds) => new(null, seconds);

    public static Wait RealSeconds(float seconds) => new(null, seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());

    // The slack keeps a whole number of frames from taking one more through rounding.
    internal bool IsOver(double waited) => m_Condition?.Invoke() ?? waited >= Duration - 1e-4;
}
