namespace MartialClub.Backend;

/// <summary>
/// Slows the guessing of passwords. After a few failed logins at one account, or from one address, each further try
/// must wait: a second, then twice as long after each failure, up to a minute, so the rightful owner is never kept
/// out for long. A try made while it must wait is refused before the password is checked, and counts for nothing.
/// What is known of an account or an address is forgotten a quarter of an hour after its last failure, or at once
/// when the account logs in.
/// </summary>
internal sealed class LoginThrottle(TimeProvider clock)
{
    /// <summary>Typing mistakes that cost nothing.</summary>
    private const int FreeFailuresPerAccount = 5;

    /// <summary>More, since several players may share an address.</summary>
    private const int FreeFailuresPerAddress = 20;

    /// <summary>Beyond this many entries, the forgotten ones are swept out.</summary>
    private const int SweepAbove = 10_000;

    private static readonly TimeSpan s_FirstWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan s_LongestWait = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan s_Forget = TimeSpan.FromMinutes(15);

    private readonly Lock m_Lock = new();
    private readonly Dictionary<string, Failures> m_Failures = [];

    /// <returns>How long the login must still wait, or zero when it may be checked now.</returns>
    public TimeSpan WaitFor(string username, string address)
    {
        var now = Now();
        lock (m_Lock)
        {
            var wait = TimeSpan.Zero;
            foreach (string key in Keys(username, address))
            {
                if (!m_Failures.TryGetValue(key, out var failures))
                    continue;
                // A clock that went back must not stretch the wait.
                if (failures.Until - now > s_LongestWait)
                    m_Failures[key] = failures = failures with { Until = now + s_LongestWait };
                if (failures.Until - now > wait)
                    wait = failures.Until - now;
            }
            return wait;
        }
    }

    public void Failed(string username, string address)
    {
        var now = Now();
        lock (m_Lock)
        {
            if (m_Failures.Count > SweepAbove)
                foreach (var (key, _) in m_Failures.Where(entry => now - entry.Value.Last > s_Forget).ToList())
                    m_Failures.Remove(key);
            var keys = Keys(username, address);
            int[] free = [FreeFailuresPerAccount, FreeFailuresPerAddress];
            for (int i = 0; i < keys.Length; i++)
            {
                var failures = m_Failures.GetValueOrDefault(keys[i]);
                int count = failures != null && now - failures.Last <= s_Forget ? failures.Count + 1 : 1;
                m_Failures[keys[i]] = new Failures(count, now, now + Wait(count - free[i]));
            }
        }
    }

    /// <summary>The owner is in; the address keeps its count, lest one good account open it for guessing others.</summary>
    public void Succeeded(string username)
    {
        lock (m_Lock)
            m_Failures.Remove(Keys(username, "")[0]);
    }

    /// <summary>Time that only goes on, where the clock offers it: the wall clock may be set.</summary>
    private TimeSpan Now() => clock.GetElapsedTime(0, clock.GetTimestamp());

    private static TimeSpan Wait(int beyondFree) =>
        beyondFree < 0 ? TimeSpan.Zero
        : beyondFree >= 6 ? s_LongestWait
        : TimeSpan.FromTicks(Math.Min(s_FirstWait.Ticks << beyondFree, s_LongestWait.Ticks));

    private static string[] Keys(string username, string address) => [$"user:{username}", $"address:{address}"];

    private sealed record Failures(int Count, TimeSpan Last, TimeSpan Until);
}
