using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace MartialClub.Backend;

/// <summary>An id with the text of its fields: a user, an object or a row of the white list.</summary>
internal sealed record StoredObject(string Id, string FieldsJson)
{
    /// <summary>Reads a row that begins with an id and its fields, as they are stored.</summary>
    public static StoredObject Read(SqliteDataReader row) => new(row.GetString(0), row.GetString(1));

    /// <summary>Parses the fields; never call it with the database's lock held.</summary>
    public JsonObject ToJson() => new() { ["objectId"] = Id, ["fields"] = JsonNode.Parse(FieldsJson)!.AsObject() };
}
