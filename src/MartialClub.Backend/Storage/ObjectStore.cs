using System.Text;
using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>
/// Objects of named classes. The owner is part of every key, so no user can reach another's. Each account keeps at
/// most so many objects and bytes, and a query is answered from an index of the objects' short text fields, so that
/// no account's bulk costs another account anything.
/// </summary>
internal sealed class ObjectStore(Database database, BackendSettings settings)
{
    /// <summary>Fills the index for the objects of a file that had none.</summary>
    public static void IndexAll(Database database)
    {
        var all = database.Query(
            "SELECT owner, class, id, fields FROM objects",
            row => (Owner: row.GetString(0), Class: row.GetString(1), Id: row.GetString(2), Json: row.GetString(3))
        );
        foreach (var item in all)
            if (JsonNode.Parse(item.Json) is JsonObject fields)
                Index(database, item.Owner, item.Class, item.Id, Indexed(fields));
    }

    /// <exception cref="Refusal">The account would hold more than its quota.</exception>
    public void Save(string owner, string className, string id, JsonObject fields)
    {
        string json = fields.ToJsonString();
        long size = Encoding.UTF8.GetByteCount(json);
        var indexed = Indexed(fields);
        database.InTransaction(() =>
        {
            var (count, bytes) = database
                .Query(
                    "SELECT count(*), coalesce(sum(size), 0) FROM objects "
                        + "WHERE owner = $0 AND NOT (class = $1 AND id = $2)",
                    row => (row.GetInt64(0), row.GetInt64(1)),
                    owner,
                    className,
                    id
                )
                .Single();
            if (count + 1 > settings.MaxObjectsPerAccount || bytes + size > settings.MaxBytesPerAccount)
                throw new Refusal(
                    413,
                    $"the account's storage is full: it may keep {settings.MaxObjectsPerAccount} objects "
                        + $"of {settings.MaxBytesPerAccount} bytes in all, and holds {count} of {bytes} bytes "
                        + "besides this one"
                );
            database.Execute(
                "INSERT OR REPLACE INTO objects (owner, class, id, fields, size) VALUES ($0, $1, $2, $3, $4)",
                owner,
                className,
                id,
                json,
                size
            );
            database.Execute(
                "DELETE FROM object_index WHERE owner = $0 AND class = $1 AND id = $2",
                owner,
                className,
                id
            );
            Index(database, owner, className, id, indexed);
        });
    }

    /// <summary>The owner's objects whose field equals the text, the last saved first.</summary>
    public IEnumerable<StoredObject> Find(string owner, string className, string field, string text) =>
        database.Query(
            "SELECT o.id, o.fields FROM object_index i JOIN objects o "
                + "ON o.owner = i.owner AND o.class = i.class AND o.id = i.id "
                + "WHERE i.owner = $0 AND i.class = $1 AND i.field = $2 AND i.value = $3 ORDER BY o.saved DESC",
            StoredObject.Read,
            owner,
            className,
            field,
            text
        );

    /// <summary>The fields that a query can find. Only texts as short as a query's can ever be asked for.</summary>
    private static List<(string Field, string Text)> Indexed(JsonObject fields)
    {
        List<(string, string)> indexed = [];
        foreach (var (field, node) in fields)
            if (
                field.Length <= Request.MaxTextLength
                && node is JsonValue value
                && value.TryGetValue(out string? text)
                && text.Length is > 0 and <= Request.MaxTextLength
            )
                indexed.Add((field, text));
        return indexed;
    }

    private static void Index(
        Database database,
        string owner,
        string className,
        string id,
        List<(string Field, string Text)> indexed
    )
    {
        foreach (var (field, text) in indexed)
            database.Execute("INSERT INTO object_index VALUES ($0, $1, $2, $3, $4)", owner, className, field, text, id);
    }
}
