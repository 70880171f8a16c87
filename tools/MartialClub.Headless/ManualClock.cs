namespace MartialClub.Headless;

/// <summary>A wall clock in UTC that moves only when told to, and can be set back.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset m_Now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => m_Now;

    public override long GetTimestamp() => m_Now.UtcTicks;

    public void Advance(TimeSpan span) => m_Now += span;
}
