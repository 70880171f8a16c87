using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>
/// Users and their login tokens. Neither a password nor a token can be read back from the file. A token lives for
/// the lifetime of the settings after the last request that it signed.
/// </summary>
internal sealed class UserStore(Database database, BackendSettings settings, TimeProvider clock, StorageBudget budget)
{
    /// <summary>A token's time is written again only once it has slid this far, not on every request.</summary>
    private static readonly TimeSpan s_LongestSlide = TimeSpan.FromMinutes(1);

    /// <summary>What a new user's row takes in the file: its id, its name, its hash and their index entries.</summary>
    private const int UserRowBytes = 512;

    /// <summary>Devices that an account may be logged in on at once; a new login ends the least used beyond them.</summary>
    private const int MaxTokensPerAccount = 16;

    /// <summary>Checked against for a name that has no account, so that a refusal takes as long either way.</summary>
    private readonly Lazy<string> m_NobodysHash = new(() => PasswordHash.Create("", settings.HashIterations));

    /// <summary>Whether a user name is taken, whatever the case of its letters.</summary>
    public bool IsTaken(string username) =>
        database.Query("SELECT 1 FROM users WHERE username = $0 COLLATE NOCASE LIMIT 1", _ => true, username) is [_];

    /// <returns>Null when the name is taken, whatever the case of its letters.</returns>
    /// <exception cref="Refusal">The server's storage is full, or shared out among the accounts there are.</exception>
    public StoredObject? Create(string username, string password, string address)
    {
        string id = RandomNumberGenerator.GetHexString(24, lowercase: true);
        string hash = PasswordHash.Create(password, settings.HashIterations);
        int added = database.InTransaction(() =>
        {
            budget.CheckShareFor(
                database.Query("SELECT count(*) FROM users", row => row.GetInt64(0)).Single(),
                address
            );
            budget.CheckRoomFor(UserRowBytes, address);
            return database.Execute(
                "INSERT INTO users (id, username, password_hash, fields, size) SELECT $0, $1, $2, '{}', 2 "
                    + "WHERE NOT EXISTS (SELECT 1 FROM users WHERE username = $1 COLLATE NOCASE)",
                id,
                username,
                hash
            );
        });
        return added == 1 ? new StoredObject(id, "{}") : null;
    }

    /// <returns>Null unless both the name and the password are right.</returns>
    public StoredObject? Find(string username, string password)
    {
        var rows = database.Query(
            "SELECT id, fields, password_hash FROM users WHERE username = $0",
            row => (User: StoredObject.Read(row), Hash: row.GetString(2)),
            username
        );
        if (rows is [var found])
            return PasswordHash.Matches(password, found.Hash) ? found.User : null;
        PasswordHash.Matches(password, m_NobodysHash.Value);
        return null;
    }

    /// <summary>The user's fields count against the account's quota, as its objects do.</summary>
    /// <exception cref="Refusal">The account or the server would hold more than it may.</exception>
    public void SetFields(string userId, JsonObject fields, string address)
    {
        string json = fields.ToJsonString();
        long size = Encoding.UTF8.GetByteCount(json);
        database.InTransaction(() =>
        {
            var (old, objects) = database
                .Query(
                    "SELECT size, (SELECT coalesce(sum(size), 0) FROM objects WHERE owner = $0) FROM users WHERE id = $0",
                    row => (row.GetInt64(0), row.GetInt64(1)),
                    userId
                )
                .Single();
            if (size > old && objects + size > settings.MaxBytesPerAccount)
                throw new Refusal(
                    413,
                    $"the account's storage is full: it may keep {settings.MaxBytesPerAccount} bytes in all, "
                        + $"and holds {objects} bytes besides its user's fields"
                );
            budget.CheckRoomFor(size - old, address);
            database.Execute("UPDATE users SET fields = $1, size = $2 WHERE id = $0", userId, json, size);
        });
    }

    /// <summary>Also drops the tokens that have expired.</summary>
    public string IssueToken(string userId)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        long now = Now();
        database.InTransaction(() =>
        {
            DropExpiredTokens();
            database.Execute(
                "DELETE FROM tokens WHERE token_hash IN (SELECT token_hash FROM tokens WHERE user_id = $0 "
                    + "ORDER BY expires DESC LIMIT -1 OFFSET $1)",
                userId,
                MaxTokensPerAccount - 1
            );
            database.Execute("INSERT INTO tokens VALUES ($0, $1, $2)", Digest(token), userId, Expiry(now));
        });
        return token;
    }

    public void DropExpiredTokens() => database.Execute("DELETE FROM tokens WHERE expires <= $0", Now());

    /// <returns>Null for a token that is unknown, ended or expired. Otherwise its life starts anew.</returns>
    public string? UserIdOf(string token)
    {
        long now = Now();
        string digest = Digest(token);
        var found = database
            .Query(
                "SELECT user_id, expires FROM tokens WHERE token_hash = $0 AND expires > $1",
                row => (UserId: row.GetString(0), Expires: row.GetInt64(1)),
                digest,
                now
            )
            .SingleOrDefault();
        if (found.UserId != null && Expiry(now) - found.Expires >= (long)Slide.TotalMilliseconds)
            database.Execute("UPDATE tokens SET expires = $1 WHERE token_hash = $0", digest, Expiry(now));
        return found.UserId;
    }

    public void EndToken(string token) => database.Execute("DELETE FROM tokens WHERE token_hash = $0", Digest(token));

    /// <summary>A tenth of the lifetime, at most a minute: a short lifetime slides too.</summary>
    private TimeSpan Slide => TimeSpan.FromTicks(Math.Min(s_LongestSlide.Ticks, settings.TokenLifetime.Ticks / 10));

    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private long Expiry(long now) => now + (long)settings.TokenLifetime.TotalMilliseconds;

    private static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
