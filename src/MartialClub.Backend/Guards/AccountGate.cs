using System.Collections.Concurrent;

namespace MartialClub.Backend;

/// <summary>
/// Lets one request of an account at a time reach the store, and a few more wait for it; beyond those, or after a
/// wait too long, the account is asked to slow down. However many requests one account sends at once, the others
/// then share the store with only one of them. A game sends its requests one after another, so it never waits.
/// </summary>
internal sealed class AccountGate
{
    private const int MaxWaiting = 4;

    private static readonly TimeSpan s_LongestWait = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_RetryAfter = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, Turn> m_Turns = new();

    /// <returns>What lets the next request in when it is disposed.</returns>
    /// <exception cref="Refusal">A 429: too many of the account's requests are under way.</exception>
    public async Task<IDisposable> EnterAsync(string account)
    {
        var turn = m_Turns.GetOrAdd(account, _ => new Turn());
        return await turn.TryEnterAsync()
            ? turn
            : throw new Refusal(
                429,
                "too many requests of this account at once; send them one after another",
                s_RetryAfter
            );
    }

    private sealed class Turn : IDisposable
    {
        private readonly SemaphoreSlim m_Lock = new(1, 1);
        private int m_Queued;

        public async Task<bool> TryEnterAsync()
        {
            if (Interlocked.Increment(ref m_Queued) <= MaxWaiting + 1 && await m_Lock.WaitAsync(s_LongestWait))
                return true;
            Interlocked.Decrement(ref m_Queued);
            return false;
        }

        public void Dispose()
        {
            Interlocked.Decrement(ref m_Queued);
            m_Lock.Release();
        }
    }
}
