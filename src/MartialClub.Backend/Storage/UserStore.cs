using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>Users and their login tokens. Neither a password nor a token can be read back from the file.</summary>
internal sealed class UserStore(Database database, int hashIterations)
{
    /// <returns>Null when the name is taken.</returns>
    public StoredObject? Create(string username, string password)
    {
        string id = RandomNumberGenerator.GetHexString(24, lowercase: true);
        string hash = PasswordHash.Create(password, hashIterations);
        int added = database.Execute("INSERT OR IGNORE INTO users VALUES ($0, $1, $2, '{}')", id, username, hash);
        return added == 1 ? new StoredObject(id, []) : null;
    }

    /// <returns>Null unless both the name and the password are right.</returns>
    public StoredObject? Find(string username, string password)
    {
        var rows = database.Query(
            "SELECT id, fields, password_hash FROM users WHERE username = $0",
            row => (User: StoredObject.Read(row), Hash: row.GetString(2)),
            username
        );
        return rows is [var found] && PasswordHash.Matches(password, found.Hash) ? found.User : null;
    }

    public void SetFields(string userId, JsonObject fields) =>
        database.Execute("UPDATE users SET fields = $1 WHERE id = $0", userId, fields.ToJsonString());

    public string IssueToken(string userId)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute("INSERT INTO tokens VALUES ($0, $1)", Digest(token), userId);
        return token;
    }

    public string? UserIdOf(string token) =>
        database
            .Query("SELECT user_id FROM tokens WHERE token_hash = $0", row => row.GetString(0), Digest(token))
            .SingleOrDefault();

    public void EndToken(string token) => database.Execute("DELETE FROM tokens WHERE token_hash = $0", Digest(token));

    private static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
