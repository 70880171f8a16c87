using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>
/// Objects of named classes. The owner is part of every key, so no user can reach another's. Each account keeps at
/// most so many objects and bytes, counted as the file keeps them, and a query is answered from an index of the one
/// field that the game looks its records up by, so that no account's bulk costs another account anything.
/// </summary>
internal sealed class ObjectStore(Database database, BackendSettings settings, StorageBudget budget)
{
    /// <summary>The field that holds whose records an object keeps; no other field is indexed or can be asked for.</summary>
    public const string QueriedField = "userId";

    /// <summary>What the file keeps of a row besides its texts: its header and page slack, and its keys' entries.</summary>
    private const int RowOverhead = 128;

    /// <summary>How many times a row's key is kept: in the row and in each of its table's two indexes.</summary>
    private const int KeyCopies = 3;

    /// <summary>Indexes the objects of a file of an earlier version anew, and counts their size as it is counted now.</summary>
    public static void Reindex(Database database)
    {
        var all = database.Query(
            "SELECT owner, class, id, fields FROM objects",
            row => (Owner: row.GetString(0), Class: row.GetString(1), Id: row.GetString(2), Json: row.GetString(3))
        );
        database.Execute("DELETE FROM object_index");
        foreach (var item in all)
        {
            string? value = null;
            try
            {
                value = JsonNode.Parse(item.Json) is JsonObject fields ? IndexedValue(fields) : null;
            }
            catch (JsonException) { }
            Index(database, item.Owner, item.Class, item.Id, value);
            database.Execute(
                "UPDATE objects SET size = $3 WHERE owner = $0 AND class = $1 AND id = $2",
                item.Owner,
                item.Class,
                item.Id,
                Cost(item.Owner, item.Class, item.Id, item.Json, value)
            );
        }
    }

    /// <summary>How many bytes the objects of the owner that the query finds take, read without parsing anything.</summary>
    public long SizeOfFound(string owner, string className, string text) =>
        database
            .Query(
                "SELECT coalesce(sum(o.size), 0) FROM object_index i JOIN objects o "
                    + "ON o.owner = i.owner AND o.class = i.class AND o.id = i.id "
                    + "WHERE i.owner = $0 AND i.class = $1 AND i.field = $2 AND i.value = $3",
                row => row.GetInt64(0),
                owner,
                className,
                QueriedField,
                text
            )
            .Single();

    /// <summary>Writes the object and at most one row of the index, in one transaction.</summary>
    /// <exception cref="Refusal">The account or the server would hold more than it may.</exception>
    public void Save(string owner, string className, string id, JsonObject fields, string address)
    {
        string json = fields.ToJsonString();
        string? value = IndexedValue(fields);
        long size = Cost(owner, className, id, json, value);
        database.InTransaction(() =>
        {
            var (count, bytes, old) = database
                .Query(
                    "SELECT count(*), coalesce(sum(size), 0), "
                        + "coalesce(sum(CASE WHEN class = $1 AND id = $2 THEN size END), -1), "
                        + "(SELECT size FROM users WHERE id = $0) FROM objects WHERE owner = $0",
                    row =>
                        (row.GetInt64(0), row.GetInt64(1) + (row.IsDBNull(3) ? 0 : row.GetInt64(3)), row.GetInt64(2)),
                    owner,
                    className,
                    id
                )
                .Single();
            bool replaces = old >= 0;
            long others = bytes - Math.Max(old, 0);
            if (
                (!replaces && count + 1 > settings.MaxObjectsPerAccount)
                || (size > old && others + size > settings.MaxBytesPerAccount)
            )
                throw new Refusal(
                    413,
                    $"the account's storage is full: it may keep {settings.MaxObjectsPerAccount} objects "
                        + $"of {settings.MaxBytesPerAccount} bytes in all, and holds {count - (replaces ? 1 : 0)} "
                        + $"of {others} bytes besides this one"
                );
            budget.CheckRoomFor(size - Math.Max(old, 0), address);
            database.Execute(
                "INSERT OR REPLACE INTO objects (owner, class, id, fields, size) VALUES ($0, $1, $2, $3, $4)",
                owner,
                className,
                id,
                json,
                size
            );
            if (replaces)
                database.Execute(
                    "DELETE FROM object_index WHERE owner = $0 AND class = $1 AND id = $2",
                    owner,
                    className,
                    id
                );
            Index(database, owner, className, id, value);
        });
    }

    /// <summary>The owner's objects whose field equals the text, the last saved first.</summary>
    /// <remarks>Each object is read on its own, so that another account's request may go between two large ones.</remarks>
    /// <exception cref="Refusal">The field is not one that can be asked for.</exception>
    public IEnumerable<StoredObject> Find(string owner, string className, string field, string text)
    {
        if (field != QueriedField)
            throw new Refusal(400, $"objects are looked up by '{QueriedField}' only");
        var ids = database.Query(
            "SELECT o.id FROM object_index i JOIN objects o "
                + "ON o.owner = i.owner AND o.class = i.class AND o.id = i.id "
                + "WHERE i.owner = $0 AND i.class = $1 AND i.field = $2 AND i.value = $3 ORDER BY o.saved DESC",
            row => row.GetString(0),
            owner,
            className,
            field,
            text
        );
        List<StoredObject> found = [];
        foreach (string id in ids)
            found.AddRange(
                database.Query(
                    "SELECT id, fields FROM objects WHERE owner = $0 AND class = $1 AND id = $2",
                    StoredObject.Read,
                    owner,
                    className,
                    id
                )
            );
        return found;
    }

    /// <summary>The text that a query can find the object by; only a text as short as a query's can be asked for.</summary>
    private static string? IndexedValue(JsonObject fields) =>
        fields[QueriedField] is JsonValue node
        && node.TryGetValue(out string? text)
        && text.Length is > 0 and <= Request.MaxTextLength
            ? text
            : null;

    /// <summary>The bytes that the file keeps of an object: its row and the row of the index that points to it.</summary>
    private static long Cost(string owner, string className, string id, string json, string? value)
    {
        long key =
            Encoding.UTF8.GetByteCount(owner) + Encoding.UTF8.GetByteCount(className) + Encoding.UTF8.GetByteCount(id);
        long cost = Encoding.UTF8.GetByteCount(json) + RowOverhead + KeyCopies * key;
        if (value != null)
            cost += RowOverhead + KeyCopies * key + 2 * (QueriedField.Length + Encoding.UTF8.GetByteCount(value));
        return cost;
    }

    private static void Index(Database database, string owner, string className, string id, string? value)
    {
        if (value != null)
            database.Execute(
                "INSERT INTO object_index VALUES ($0, $1, $2, $3, $4)",
                owner,
                className,
                QueriedField,
                value,
                id
            );
    }
}
