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
        var turn = m_Turns.GetOrAdd(account, key => new Turn(this, key));
        return await turn.TryEnterAsync()
            ? turn
            : throw new Refusal(
                429,
                "too many requests of this account at once; send them one after another",
                s_RetryAfter
            );
    }

    /// <summary>Takes a turn that nobody holds or waits for out of the table, so that it holds only busy ones.</summary>
    private void Forget(Turn turn) => m_Turns.TryRemove(new KeyValuePair<string, Turn>(turn.Account, turn));

    private sealed class Turn(AccountGate gate, string account) : IDisposable
    {
        private readonly SemaphoreSlim m_Lock = new(1, 1);
        private int m_Queued;

        public string Account => account;

        public async Task<bool> TryEnterAsync()
        {
            if (Interlocked.Increment(ref m_Queued) <= MaxWaiting + 1 && await m_Lock.WaitAsync(s_LongestWait))
                return true;
            Leave();
            return false;
        }

        public void Dispose()
        {
            m_Lock.Release();
            Leave();
        }

        private void Leave()
        {
            if (Interlocked.Decrement(ref m_Queued) == 0)
                gate.Forget(this);
        }
    }
}
