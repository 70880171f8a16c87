using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace MartialClub.Backend;

/// <summary>An id with its fields: a user, an object or a row of the white list.</summary>
internal sealed record StoredObject(string Id, JsonObject Fields)
{
    /// <summary>Reads a row that begins with an id and its fields.</summary>
    public static StoredObject Read(SqliteDataReader row) =>
        new(row.GetString(0), JsonNode.Parse(row.GetString(1))!.AsObject());

    public JsonObject ToJson() => new() { ["objectId"] = Id, ["fields"] = Fields };
}
