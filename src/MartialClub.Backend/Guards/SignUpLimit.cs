namespace MartialClub.Backend;

/// <summary>
/// Lets one address make only a few accounts an hour, so that nobody fills the server with accounts of their own.
/// A sign-up is counted before its password is hashed, so that sign-ups sent at once are counted as they come.
/// The game's own backend serves only the player at the keyboard and is not limited.
/// </summary>
internal sealed class SignUpLimit(BackendSettings settings, TimeProvider clock)
{
    /// <summary>Beyond this many addresses, those with no sign-up in the last hour are swept out.</summary>
    private const int SweepAbove = 10_000;

    private static readonly TimeSpan s_Window = TimeSpan.FromHours(1);

    private readonly Lock m_Lock = new();
    private readonly Dictionary<string, Queue<TimeSpan>> m_SignUps = [];

    /// <exception cref="Refusal">A 429 with the time until the address may make another account.</exception>
    public void Count(string address)
    {
        if (address == Request.InProcess)
            return;
        var now = clock.GetElapsedTime(0, clock.GetTimestamp());
        lock (m_Lock)
        {
            if (m_SignUps.Count > SweepAbove)
                foreach (var (key, _) in m_SignUps.Where(entry => now - entry.Value.Last() >= s_Window).ToList())
                    m_SignUps.Remove(key);
            if (!m_SignUps.TryGetValue(address, out var times))
                m_SignUps[address] = times = new Queue<TimeSpan>();
            // A clock that went back must not stretch the wait.
            while (times.Count > 0 && (now - times.Peek() >= s_Window || times.Peek() > now))
                times.Dequeue();
            if (times.Count >= settings.MaxSignUpsPerAddressPerHour)
            {
                var wait = times.Peek() + s_Window - now;
                throw new Refusal(
                    429,
                    $"too many new accounts from this address; try again in {Math.Ceiling(wait.TotalMinutes)} min",
                    wait
                );
            }
            times.Enqueue(now);
        }
    }
}
