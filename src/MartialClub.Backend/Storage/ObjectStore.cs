using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>Objects of named classes. The owner is part of every key, so no user can reach another's.</summary>
internal sealed class ObjectStore(Database database)
{
    public void Save(string owner, string className, string id, JsonObject fields) =>
        database.Execute(
            "INSERT OR REPLACE INTO objects (owner, class, id, fields) VALUES ($0, $1, $2, $3)",
            owner,
            className,
            id,
            fields.ToJsonString()
        );

    /// <summary>The owner's objects whose field equals the text, the last saved first.</summary>
    public IEnumerable<StoredObject> Find(string owner, string className, string field, string text) =>
        database
            .Query(
                "SELECT id, fields FROM objects WHERE owner = $0 AND class = $1 ORDER BY saved DESC",
                StoredObject.Read,
                owner,
                className
            )
            .Where(item =>
                item.Fields[field] is JsonValue value && value.TryGetValue(out string? held) && held == text
            );
}
