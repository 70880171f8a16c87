using Microsoft.Data.Sqlite;

namespace MartialClub.Framework;

/// <summary>A database file found damaged at the start, and moved aside whole so that nothing in it is lost.</summary>
/// <param name="Copy">Where the damaged file now is.</param>
/// <param name="Reason">What SQLite found wrong with it.</param>
public sealed record DamagedFile(string Copy, string Reason)
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>The verdict of SQLite's own check on an open file.</summary>
    /// <exception cref="SqliteException">The file is damaged; see <see cref="IsDamage"/>.</exception>
    public static void Check(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check(1)";
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, SqliteCorrupt);
    }

    /// <summary>Checks a database file that something else is about to open. A damaged one is moved aside.</summary>
    public static DamagedFile? SetAsideIfDamaged(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
            );
            connection.Open();
            Check(connection);
            return null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return MoveAside(path, error.Message);
        }
    }

    /// <summary>Moves a closed database file and its journals to the first free "name.damaged-N".</summary>
    public static DamagedFile MoveAside(string path, string reason)
    {
        string target;
        int number = 1;
        while (File.Exists(target = $"{path}.damaged-{number}"))
            number++;

        // The journals go first: left behind, one would be played into the new file.
        foreach (string suffix in (string[])["-journal", "-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix, overwrite: true);
        }

        return new DamagedFile(target, reason);
    }
}
