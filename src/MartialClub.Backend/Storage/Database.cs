using Microsoft.Data.Sqlite;

namespace MartialClub.Backend;

/// <summary>
/// One SQLite file, one statement at a time. Arguments are bound to $0, $1 and so on. Rows are read as plain values
/// under the lock; whatever needs parsing is parsed after it has been let go.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY, username TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (token_hash TEXT PRIMARY KEY, user_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS objects (
            saved INTEGER PRIMARY KEY AUTOINCREMENT, owner TEXT NOT NULL, class TEXT NOT NULL, id TEXT NOT NULL,
            fields TEXT NOT NULL, UNIQUE (owner, class, id));
        CREATE TABLE IF NOT EXISTS white_info (identity TEXT PRIMARY KEY, name TEXT NOT NULL, age INTEGER NOT NULL);
        """;

    /// <summary>
    /// What files of the first version lack: when each token expires (the old ones at once), the size of each
    /// object for the quota, and the index that queries are answered from (filled, and the sizes counted, by the
    /// upgrade that follows).
    /// </summary>
    private const string Version1 = """
        ALTER TABLE tokens ADD COLUMN expires INTEGER NOT NULL DEFAULT 0;
        CREATE INDEX tokens_expiry ON tokens (expires);
        ALTER TABLE objects ADD COLUMN size INTEGER NOT NULL DEFAULT 0;
        UPDATE objects SET size = length(CAST(fields AS BLOB));
        CREATE INDEX objects_usage ON objects (owner, class, id, size);
        CREATE TABLE object_index (
            owner TEXT NOT NULL, class TEXT NOT NULL, field TEXT NOT NULL, value TEXT NOT NULL, id TEXT NOT NULL);
        CREATE INDEX object_index_lookup ON object_index (owner, class, field, value);
        CREATE INDEX object_index_object ON object_index (owner, class, id);
        PRAGMA user_version = 1;
        """;

    /// <summary>
    /// What files of the second version lack: the size of each user's fields for the quota, the lookup of a name
    /// without case for new sign-ups (older names that differ only in case stay), and each account's tokens.
    /// </summary>
    private const string Version2 = """
        ALTER TABLE users ADD COLUMN size INTEGER NOT NULL DEFAULT 0;
        UPDATE users SET size = length(CAST(fields AS BLOB));
        CREATE INDEX users_name ON users (username COLLATE NOCASE);
        CREATE INDEX tokens_user ON tokens (user_id, expires);
        PRAGMA user_version = 2;
        """;

    /// <summary>What files of the third version lack: where each account logged in, kept across restarts.</summary>
    private const string Version3 = """
        CREATE TABLE login_places (
            username TEXT NOT NULL, address TEXT NOT NULL, last INTEGER NOT NULL, PRIMARY KEY (username, address))
            WITHOUT ROWID;
        CREATE INDEX login_places_last ON login_places (last);
        PRAGMA user_version = 3;
        """;

    /// <summary>Only the account that runs the backend may read its passwords' hashes and its players' saves.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock m_Lock = new();
    private readonly SqliteConnection m_Connection;
    private SqliteTransaction? m_Transaction;

    /// <param name="upgrade">Fills what a file of an earlier version lacks, inside the transaction that adds it.</param>
    public Database(string path, Action<Database> upgrade)
    {
        KeepToOwner(path);
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
            new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.OpenOrCreate,
                    Access = FileAccess.Write,
                    UnixCreateMode = OwnerOnly,
                }
            ).Dispose();
        m_Connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        m_Connection.Open();
        // A write-ahead log keeps its index in a file mapped into memory, and a write to that mapping that the disk
        // refuses kills the process (the game closing on a folder that stopped taking writes died so). The journal
        // is therefore a rollback one; a log left by an earlier version is read once more with its index on the
        // heap, which exclusive locking does, and folded into the file. One at a time: in a batch, the errors that
        // follow a statement with a result are swallowed.
        foreach (
            string pragma in (string[])
                ["locking_mode = EXCLUSIVE", "journal_mode = TRUNCATE", "locking_mode = NORMAL", "synchronous = NORMAL"]
        )
            Execute("PRAGMA " + pragma);
        Execute(Schema);
        if (Query("PRAGMA user_version", row => row.GetInt32(0)) is [var version and < 3])
            InTransaction(() =>
            {
                if (version < 1)
                    Execute(Version1);
                if (version < 2)
                {
                    Execute(Version2);
                    upgrade(this);
                }
                Execute(Version3);
            });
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

    /// <param name="read">Takes plain values from a row; it must not parse them, since the lock is held.</param>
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

    /// <summary>Runs the statements of the work as one: all of them or, if it throws, none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (m_Lock)
        {
            using var transaction = m_Transaction = m_Connection.BeginTransaction();
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                m_Transaction = null;
            }
        }
    }

    public void InTransaction(Action work) =>
        InTransaction(() =>
        {
            work();
            return true;
        });

    public void Dispose()
    {
        lock (m_Lock)
            m_Connection.Dispose();
    }

    /// <summary>A file that an earlier version left readable by others, and its journal, become the owner's alone.</summary>
    private static void KeepToOwner(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (string file in (string[])[path, path + "-journal"])
            if (File.Exists(file) && File.GetUnixFileMode(file) != OwnerOnly)
                File.SetUnixFileMode(file, OwnerOnly);
    }

    private SqliteCommand Command(string sql, object[] arguments)
    {
        var command = m_Connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = m_Transaction;
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command;
    }
}
