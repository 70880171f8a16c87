using Microsoft.Data.Sqlite;

namespace MartialClub.Framework;

/// <summary>A database file found damaged at the start, and moved aside whole so that nothing in it is lost.</summary>
/// <param name="Copy">Where the damaged file now is.</param>
/// <param name="Reason">What was wrong with it.</param>
/// <param name="IsBeside">
/// What was moved was a folder where one of the file's journals or its lock belongs, and the file holds what it held.
/// </param>
public sealed record DamagedFile(string Copy, string Reason, bool IsBeside = false)
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // SQLite plays a journal of these names into the file, or takes the file for new when it finds none.
    private static readonly string[] s_Journals = ["-journal", "-wal"];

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

    /// <summary>
    /// Checks a database file that something else is about to open, and moves aside and logs all that is wrong.
    /// </summary>
    /// <param name="file">What the file is to the player, for the log: "The accounts file".</param>
    public static List<DamagedFile> SetAsideIfDamaged(string path, string file)
    {
        var aside = SetAsideIfDamaged(path);
        foreach (var damaged in aside)
            Log.Warning(damaged.Describe(file));
        return aside;
    }

    private static List<DamagedFile> SetAsideIfDamaged(string path)
    {
        var aside = SetAsideWhatIsInTheWay(path);
        if (!File.Exists(path))
            return aside;
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
            );
            connection.Open();
            Check(connection);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            aside.Add(MoveAside(path, error.Message));
        }

        return aside;
    }

    /// <param name="file">What the file is to the player: "The save file".</param>
    public string Describe(string file) =>
        IsBeside
            ? $"{Reason} It has been moved to '{Copy}'."
            : $"{file} is damaged and has been moved to '{Copy}'. {Reason}";

    /// <summary>
    /// Moves aside what SQLite would mistake, before it opens the file: a folder where the file or one of its
    /// journals belongs, which it reports as a folder that cannot be written to, and an emptied file, which it takes
    /// for a new one.
    /// </summary>
    public static List<DamagedFile> SetAsideWhatIsInTheWay(string path)
    {
        List<DamagedFile> aside = [];
        foreach (string journal in s_Journals)
        {
            if (SetAsideFolder(path + journal, isBeside: true) is { } folder)
                aside.Add(folder);
        }

        if (SetAsideFolder(path, isBeside: false) is { } file)
            aside.Add(file);
        else if (File.Exists(path) && new FileInfo(path).Length == 0)
            aside.Add(MoveAside(path, "The file is empty."));
        return aside;
    }

    /// <summary>Moves a folder that stands where a file belongs to the first free "name.damaged-N", with all in it.</summary>
    public static DamagedFile? SetAsideFolder(string path, bool isBeside)
    {
        if (!Directory.Exists(path))
            return null;
        string target = FreeName(path);
        Directory.Move(path, target);
        return new DamagedFile(target, $"'{path}' was a folder, where the game keeps a file of its own.", isBeside);
    }

    /// <summary>Moves a closed database file and its journals to the first free "name.damaged-N".</summary>
    public static DamagedFile MoveAside(string path, string reason)
    {
        string target = FreeName(path);

        // The journals go first: left behind, one would be played into the new file.
        foreach (string suffix in (string[])[.. s_Journals, "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix, overwrite: true);
        }

        return new DamagedFile(target, reason);
    }

    private static string FreeName(string path)
    {
        string target;
        int number = 1;
        while (Path.Exists(target = $"{path}.damaged-{number}"))
            number++;
        return target;
    }
}
