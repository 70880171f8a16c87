using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>
/// Users and their login tokens. Neither a password nor a token can be read back from the file. A token lives for
/// the lifetime of the settings after the last request that it signed.
/// </summary>
internal sealed class UserStore(Database database, BackendSettings settings, TimeProvider clock)
{
    /// <summary>A token's time is written again only once it has slid this far, not on every request.</summary>
    private static readonly TimeSpan s_Slide = TimeSpan.FromMinutes(1);

    /// <summary>Checked against for a name that has no account, so that a refusal takes as long either way.</summary>
    private readonly Lazy<string> m_NobodysHash = new(() => PasswordHash.Create("", settings.HashIterations));

    /// <returns>Null when the name is taken.</returns>
    public StoredObject? Create(string username, string password)
    {
        string id = RandomNumberGenerator.GetHexString(24, lowercase: true);
        string hash = PasswordHash.Create(password, settings.HashIterations);
        int added = database.Execute("INSERT OR IGNORE INTO users VALUES ($0, $1, $2, '{}')", id, username, hash);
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

    public void SetFields(string userId, JsonObject fields) =>
        database.Execute("UPDATE users SET fields = $1 WHERE id = $0", userId, fields.ToJsonString());

    /// <summary>Also drops the tokens that have expired.</summary>
    public string IssueToken(string userId)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        long now = Now();
        database.InTransaction(() =>
        {
            DropExpiredTokens();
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
        if (found.UserId != null && Expiry(now) - found.Expires >= (long)s_Slide.TotalMilliseconds)
            database.Execute("UPDATE tokens SET expires = $1 WHERE token_hash = $0", digest, Expiry(now));
        return found.UserId;
    }

    public void EndToken(string token) => database.Execute("DELETE FROM tokens WHERE token_hash = $0", Digest(token));

    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private long Expiry(long now) => now + (long)settings.TokenLifetime.TotalMilliseconds;

    private static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
