namespace MartialClub.Backend;

/// <summary>Identities that pass without the real-name check. Whoever runs the backend keeps the list.</summary>
public sealed class WhiteList
{
    internal const string ClassName = "WhiteInfo";

    private readonly Database m_Database;

    internal WhiteList(Database database) => m_Database = database;

    /// <param name="name">Empty to accept any name.</param>
    public void Set(string identity, string name, int age) =>
        m_Database.Execute("INSERT OR REPLACE INTO white_info VALUES ($0, $1, $2)", identity, name, age);

    internal IEnumerable<StoredObject> Find(string identity) =>
        m_Database.Query(
            "SELECT rowid, json_object('identity', identity, 'name', name, 'age', age) FROM white_info WHERE identity = $0",
            StoredObject.Read,
            identity
        );
}
