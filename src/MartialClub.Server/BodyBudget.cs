namespace MartialClub.Server;

/// <summary>
/// Bounds the memory that the bodies being read and served hold together, so that many clients sending large
/// bodies at once, or holding them open, cannot take the process's memory. A small body, as all of the game's are,
/// is never refused: small ones together are bounded by the connections.
/// </summary>
internal sealed class BodyBudget
{
    public const long MaxHeldBytes = 64 << 20;
    public const int SmallBytes = 64 << 10;

    private long m_Held;

    /// <param name="bytes">What the body says it is, or the most that it may be.</param>
    /// <returns>What gives the bytes back when disposed, or null when they do not fit now.</returns>
    public IDisposable? TryHold(long bytes)
    {
        if (bytes <= SmallBytes)
            return new Hold(this, 0);
        if (Interlocked.Add(ref m_Held, bytes) <= MaxHeldBytes)
            return new Hold(this, bytes);
        Interlocked.Add(ref m_Held, -bytes);
        return null;
    }

    private sealed class Hold(BodyBudget budget, long bytes) : IDisposable
    {
        public void Dispose() => Interlocked.Add(ref budget.m_Held, -bytes);
    }
}
