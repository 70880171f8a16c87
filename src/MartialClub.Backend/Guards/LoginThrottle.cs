namespace MartialClub.Backend;

/// <summary>
/// Slows the guessing of passwords. After a few failed logins at one account, or from one address, each further try
/// must wait: a second, then twice as long after each failure, up to a minute. A try is counted as a failure before
/// its password is checked, so that tries sent at once are counted as they come, and given back when it succeeds.
/// A try made while it must wait is refused unchecked, and counts for nothing. The owner, logging in from an address
/// where the account logged in before, is kept waiting only by the failures from that address, never by a stranger's
/// elsewhere. What is known of failures is forgotten a quarter of an hour after the last, or when the account logs in
/// (see <see cref="Succeeded"/>); where an account was made or logged in is kept in the file (<see cref="LoginPlaces"/>).
/// </summary>
internal sealed class LoginThrottle(TimeProvider clock, LoginPlaces places)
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

    /// <summary>Counts the try, unless it must wait.</summary>
    /// <returns>How long the login must still wait, or zero when it has been counted and may be checked now.</returns>
    public TimeSpan Begin(string username, string address)
    {
        var now = Now();
        lock (m_Lock)
        {
            Sweep(now);
            var wait = TimeSpan.Zero;
            foreach (var (key, _) in Counted(username, address))
            {
                if (!m_Failures.TryGetValue(key, out var failures))
                    continue;
                // A clock that went back must not stretch the wait.
                if (failures.Until - now > s_LongestWait)
                    m_Failures[key] = failures = failures with { Until = now + s_LongestWait };
                if (failures.Until - now > wait)
                    wait = failures.Until - now;
            }
            if (wait > TimeSpan.Zero)
                return wait;
            foreach (var (key, free) in Keys(username, address))
            {
                var failures = m_Failures.GetValueOrDefault(key);
                int count = failures != null && now - failures.Last <= s_Forget ? failures.Count + 1 : 1;
                m_Failures[key] = new Failures(count, now, now + Wait(count - free));
            }
            return TimeSpan.Zero;
        }
    }

    /// <summary>
    /// The owner is in, and the address is one of the account's places, its slate there clean. From a new place the
    /// account's slate is cleaned too; from a known one the failures elsewhere stay, to slow the stranger further,
    /// and only the try is given back. So does the address, which keeps its other failures, lest one good account
    /// open it for guessing others.
    /// </summary>
    public void Succeeded(string username, string address)
    {
        lock (m_Lock)
        {
            if (places.IsKnown(username, address))
                GiveBack(AccountKey(username), FreeFailuresPerAccount);
            else
                m_Failures.Remove(AccountKey(username));
            m_Failures.Remove(PlaceKey(username, address));
            GiveBack(AddressKey(address), FreeFailuresPerAddress);
            places.Remember(username, address);
        }
    }

    /// <summary>The try was counted but its password never checked: it is given back everywhere.</summary>
    public void Unchecked(string username, string address)
    {
        lock (m_Lock)
            foreach (var (key, free) in Keys(username, address))
                GiveBack(key, free);
    }

    private void GiveBack(string key, int free)
    {
        if (!m_Failures.TryGetValue(key, out var failures))
            return;
        if (failures.Count <= 1)
            m_Failures.Remove(key);
        else
            m_Failures[key] = failures with
            {
                Count = failures.Count - 1,
                Until = failures.Last + Wait(failures.Count - 1 - free),
            };
    }

    /// <summary>Time that only goes on, where the clock offers it: the wall clock may be set.</summary>
    private TimeSpan Now() => clock.GetElapsedTime(0, clock.GetTimestamp());

    private void Sweep(TimeSpan now)
    {
        if (m_Failures.Count > SweepAbove)
            foreach (var (key, _) in m_Failures.Where(entry => now - entry.Value.Last > s_Forget).ToList())
                m_Failures.Remove(key);
    }

    /// <summary>The counts that a try must wait for: the account's own, unless it comes from one of its places.</summary>
    private IEnumerable<(string Key, int Free)> Counted(string username, string address)
    {
        yield return places.IsKnown(username, address)
            ? (PlaceKey(username, address), FreeFailuresPerAccount)
            : (AccountKey(username), FreeFailuresPerAccount);
        yield return (AddressKey(address), FreeFailuresPerAddress);
    }

    /// <summary>Every count that a failure adds to.</summary>
    private static (string Key, int Free)[] Keys(string username, string address) =>
        [
            (AccountKey(username), FreeFailuresPerAccount),
            (PlaceKey(username, address), FreeFailuresPerAccount),
            (AddressKey(address), FreeFailuresPerAddress),
        ];

    private static string AccountKey(string username) => $"user:{username}";

    private static string AddressKey(string address) => $"address:{address}";

    private static string PlaceKey(string username, string address) => $"place:{username} {address}";

    private static TimeSpan Wait(int beyondFree) =>
        beyondFree < 0 ? TimeSpan.Zero
        : beyondFree >= 6 ? s_LongestWait
        : TimeSpan.FromTicks(Math.Min(s_FirstWait.Ticks << beyondFree, s_LongestWait.Ticks));

    private sealed record Failures(int Count, TimeSpan Last, TimeSpan Until);
}
