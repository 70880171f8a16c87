namespace MartialClub.Engine;

/// <summary>
/// Something done every so many seconds from a per-frame update: the time of the frames adds up, and once it is past
/// the interval it starts again from nothing.
/// </summary>
public sealed class Interval(float seconds)
{
    private float m_Elapsed;

    /// <summary>Adds a frame's time; true when the interval is past, which starts the next one.</summary>
    public bool Tick(float delta)
    {
        m_Elapsed += delta;
        if (m_Elapsed <= seconds)
            return false;
        m_Elapsed = 0;
        return true;
    }

    public void Restart() => m_Elapsed = 0;
}
