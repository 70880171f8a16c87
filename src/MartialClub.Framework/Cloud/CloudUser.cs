using System.Text.Json.Nodes;

namespace MartialClub.Framework;

/// <summary>A signed-in user. The password is not kept; the token lives in memory only.</summary>
public sealed class CloudUser : CloudRecord
{
    internal CloudUser(string objectId, string username, string token, JsonObject fields)
        : base(objectId, fields) => (Username, Token) = (username, token);

    public string Username { get; }

    internal string Token { get; }
}
