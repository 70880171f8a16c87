namespace MartialClub.Backend;

/// <summary>
/// Lets only a few passwords be hashed at once, whoever sends them, and a bounded number wait for their turn without
/// holding a thread; beyond those, or after a wait too long, the client is told to try again soon. However many
/// logins and sign-ups arrive at once, the other requests keep the rest of the cores.
/// </summary>
internal sealed class PasswordLane : IDisposable
{
    private static readonly TimeSpan s_LongestWait = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_RetryAfter = TimeSpan.FromSeconds(2);

    private readonly SemaphoreSlim m_Lanes;
    private readonly int m_MaxQueued;
    private int m_Queued;

    /// <param name="lanes">How many at once: by default a quarter of the cores, the rest serving everybody else.</param>
    public PasswordLane(int lanes = 0)
    {
        lanes = lanes > 0 ? lanes : Math.Max(1, Environment.ProcessorCount / 4);
        m_Lanes = new SemaphoreSlim(lanes, lanes);
        m_MaxQueued = lanes * 16;
    }

    /// <returns>What lets the next hash in when it is disposed.</returns>
    /// <exception cref="Refusal">A 503: too many passwords are waiting to be checked.</exception>
    public async Task<IDisposable> EnterAsync()
    {
        if (Interlocked.Increment(ref m_Queued) <= m_MaxQueued && await m_Lanes.WaitAsync(s_LongestWait))
            return new Turn(this);
        Interlocked.Decrement(ref m_Queued);
        throw new Refusal(503, "the server is busy checking passwords; try again soon", s_RetryAfter);
    }

    public void Dispose() => m_Lanes.Dispose();

    private sealed class Turn(PasswordLane lane) : IDisposable
    {
        public void Dispose()
        {
            lane.m_Lanes.Release();
            Interlocked.Decrement(ref lane.m_Queued);
        }
    }
}
