using Microsoft.Data.Sqlite;

namespace MartialClub.Backend;

/// <summary>One SQLite file, one statement at a time. Arguments are bound to $0, $1 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY, username TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (token_hash TEXT PRIMARY KEY, user_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS objects (
            saved INTEGER PRIMARY KEY AUTOINCREMENT, owner TEXT NOT NULL, class TEXT NOT NULL, id TEXT NOT NULL,
            fields TEXT NOT NULL, UNIQUE (owner, class, id));
        CREATE TABLE IF NOT EXISTS white_info (identity TEXT PRIMARY KEY, name TEXT NOT NULL, age INTEGER NOT NULL);
        """;

    private readonly Lock m_Lock = new();
    private readonly SqliteConnection m_Connection;

    public Database(string path)
    {
        m_Connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        m_Connection.Open();
        Execute(Schema);
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object[] arguments)
    {
        lock (m_Lock)
        {
            using var command = Command(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] arguments)
    {
        lock (m_Lock)
        {
            using var command = Command(sql, arguments);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
            m_Connection.Dispose();
    }

    private SqliteCommand Command(string sql, object[] arguments)
    {
        var command = m_Connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command;
    }
}
