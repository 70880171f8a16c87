namespace MartialClub.Engine;

/// <summary>The wall clock, for rules that go on while the game is closed. Frames use <see cref="Time"/>.</summary>
public static class Clock
{
    static Clock() => Statics.OnReset(() => Provider = TimeProvider.System);

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
