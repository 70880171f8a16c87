using Microsoft.Data.Sqlite;

namespace MartialClub.Framework;

/// <summary>The SQLite file under <see cref="PreferenceStore"/>. One thread at a time may use it.</summary>
internal sealed class PreferenceFile(string path) : IDisposable
{
    private readonly SqliteConnection m_Connection = new(
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString()
    );

    /// <summary>What <see cref="Load"/> found damaged or in the way, and moved aside.</summary>
    public List<DamagedFile> SetAside { get; } = [];

    /// <summary>Opens the file and reads all of it. A damaged one is moved aside, and an empty one takes its place.</summary>
    public Dictionary<string, object> Load()
    {
        SetAside.AddRange(DamagedFile.SetAsideWhatIsInTheWay(path));
        try
        {
            return OpenAndRead();
        }
        catch (SqliteException error) when (DamagedFile.IsDamage(error))
        {
            m_Connection.Close();
            SetAside.Add(DamagedFile.MoveAside(path, error.Message));
            return OpenAndRead();
        }
    }

    /// <summary>Writes all of the changes or none. A null value deletes its name.</summary>
    public void Write(IEnumerable<(string Name, object? Value)> changes)
    {
        using var transaction = m_Connection.BeginTransaction();
        foreach (var (name, value) in changes)
        {
            using var command = Command(
                value == null
                    ? "DELETE FROM preferences WHERE name = $name"
                    : "INSERT OR REPLACE INTO preferences (name, value) VALUES ($name, $value)"
            );
            command.Parameters.AddWithValue("$name", name);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => m_Connection.Dispose();

    private Dictionary<string, object> OpenAndRead()
    {
        m_Connection.Open();

        // A write-ahead log keeps its index in a file mapped into memory, and a write to that mapping on a disk that
        // has stopped taking writes kills the process. So the journal is a rollback one, which needs no such file.
        // A log left by an earlier version is read once more with its index on the heap, which exclusive locking
        // does, and folded into the file.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        DamagedFile.Check(m_Connection);

        // One at a time: in a batch, the errors that follow a statement with a result are swallowed.
        Execute("PRAGMA journal_mode = TRUNCATE");
        Execute("PRAGMA locking_mode = NORMAL");
        Execute("PRAGMA synchronous = NORMAL");
        Execute("CREATE TABLE IF NOT EXISTS preferences (name TEXT PRIMARY KEY NOT NULL, value)");

        // This is a write, so a read-only file is found out now and not at the first save.
        Execute("PRAGMA user_version = 1");

        var values = new Dictionary<string, object>();
        using var select = Command("SELECT name, value FROM preferences");
        using var reader = select.ExecuteReader();
        while (reader.Read())
            values[reader.GetString(0)] = reader.GetValue(1);
        return values;
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql)
    {
        var command = m_Connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
