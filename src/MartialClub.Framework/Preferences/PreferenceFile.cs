using Microsoft.Data.Sqlite;

namespace MartialClub.Framework;

/// <summary>The SQLite file under <see cref="PreferenceStore"/>. One thread at a time may use it.</summary>
internal sealed class PreferenceFile(string path) : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection m_Connection = new(
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString()
    );

    /// <summary>Opens the file and reads all of it. A damaged one is moved aside, and an empty one takes its place.</summary>
    public Dictionary<string, object> Load()
    {
        try
        {
            return OpenAndRead();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            m_Connection.Close();
            Log.Warning($"The save file is damaged and has been moved to '{MoveAside()}'. {error.Message}");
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
        using (var check = Command("PRAGMA integrity_check(1)"))
        {
            if (check.ExecuteScalar() is string verdict and not "ok")
                throw new SqliteException(verdict, SqliteCorrupt);
        }

        // One at a time: in a batch, the errors that follow a statement with a result are swallowed.
        Execute("PRAGMA journal_mode = WAL");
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

    private string MoveAside()
    {
        string target;
        int number = 1;
        while (File.Exists(target = $"{path}.damaged-{number}"))
            number++;

        // The journal goes first: left behind, it would be replayed into the new file.
        foreach (string suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix, overwrite: true);
        }

        return target;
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
