namespace MartialClub.Backend;

/// <summary>
/// Where each account was made or logged in from, kept in the file so that a restart does not forget them: an owner
/// logging in where the account did before is never kept out by a stranger's guessing elsewhere. A place is
/// forgotten three months after the account last logged in there.
/// </summary>
internal sealed class LoginPlaces(Database database, TimeProvider clock)
{
    private static readonly long s_ForgetMilliseconds = (long)TimeSpan.FromDays(90).TotalMilliseconds;

    public bool IsKnown(string username, string address) =>
        database.Query(
            "SELECT 1 FROM login_places WHERE username = $0 AND address = $1 AND last > $2",
            _ => true,
            username,
            address,
            Now() - s_ForgetMilliseconds
        )
            is [_];

    /// <summary>Also forgets the places not used for three months, of every account.</summary>
    public void Remember(string username, string address)
    {
        long now = Now();
        database.InTransaction(() =>
        {
            database.Execute("DELETE FROM login_places WHERE last <= $0", now - s_ForgetMilliseconds);
            database.Execute("INSERT OR REPLACE INTO login_places VALUES ($0, $1, $2)", username, address, now);
        });
    }

    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
