using Microsoft.Data.Sqlite;

namespace MartialClub.Framework;

/// <summary>
/// The device's preferences: integers, floats and texts by name. A write only touches memory. What has changed is
/// gathered between frames and goes to disk in one transaction, so the file always holds the state of one frame.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";

    private const string LockFileName = "preferences.lock";
    private const float WriteInterval = 0.5f;

    private readonly FileStream m_Lock;
    private readonly PreferenceFile m_File;

    // A value is a long, a double or a string, as SQLite has them, or a Func<string> for a text not yet made.
    private readonly Dictionary<string, object> m_Values;
    private readonly HashSet<string> m_Dirty = [];
    private (Task Work, (string Name, object? Value)[] Changes)? m_Writing;
    private float m_SinceWrite;
    private bool m_Failing;
    private bool m_Disposed;

    private PreferenceStore(FileStream folderLock, DamagedFile? lockAside, string path)
    {
        m_Lock = folderLock;
        m_File = new PreferenceFile(path);
        try
        {
            m_Values = m_File.Load();
        }
        catch
        {
            Close();
            throw;
        }

        if (lockAside != null)
            m_File.SetAside.Insert(0, lockAside);
    }

    /// <summary>Opens the store of a data folder, and keeps other windows out of it until disposed.</summary>
    /// <exception cref="PreferenceStoreException">Another window has the folder, or it cannot be written.</exception>
    public static PreferenceStore Open(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            // Another window has the lock as a file: a folder there is in nobody's way but ours.
            var lockAside = DamagedFile.SetAsideFolder(Path.Combine(dataFolder, LockFileName), isBeside: true);
            return new PreferenceStore(LockFolder(dataFolder), lockAside, Path.Combine(dataFolder, FileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new PreferenceStoreException(
                $"The game cannot save its progress because the folder '{dataFolder}' cannot be written to.",
                error
            );
        }
    }

    /// <summary>
    /// What opening found damaged or in the way and moved aside, for the game to tell; empty when all was sound.
    /// </summary>
    public IReadOnlyList<DamagedFile> SetAside => m_File.SetAside;

    /// <summary>The last write failed; the changes wait for the next try, a second or so later.</summary>
    public bool IsFailing => m_Failing;

    public bool Has(string name) => m_Values.ContainsKey(name);

    public int GetInt(string name, int fallback) =>
        m_Values.GetValueOrDefault(name) is long value ? (int)value : fallback;

    public float GetFloat(string name, float fallback) =>
        m_Values.GetValueOrDefault(name) is double value ? (float)value : fallback;

    public string? GetString(string name) => Resolve(name) as string;

    /// <summary>Whether the name holds a text, rather than nothing, a number or bytes.</summary>
    public bool HoldsText(string name) => m_Values.GetValueOrDefault(name) is string or Func<string>;

    public void SetInt(string name, int value) => Set(name, (long)value);

    /// <summary>SQLite keeps NaN as no value at all, so it is stored as 0.</summary>
    public void SetFloat(string name, float value) => Set(name, float.IsNaN(value) ? 0d : value);

    public void SetString(string name, string value) => Set(name, value);

    /// <summary>Stores a text that is made only when it is read or goes to disk, which makes frequent saves cheap.</summary>
    public void SetString(string name, Func<string> makeValue) => Set(name, makeValue);

    /// <summary>Puts a value under another name, as it is, and takes it from the first.</summary>
    public void Move(string from, string to)
    {
        if (!m_Values.Remove(from, out object? value))
            return;
        m_Dirty.Add(from);
        Set(to, value);
    }

    public void Remove(string name)
    {
        if (m_Values.Remove(name))
            m_Dirty.Add(name);
    }

    public void RemoveAll()
    {
        m_Dirty.UnionWith(m_Values.Keys);
        m_Values.Clear();
    }

    /// <summary>Call once a frame, between the game's updates: starts a background write when one is due.</summary>
    public void Update()
    {
        m_SinceWrite += Time.RealDelta;
        if (m_SinceWrite < WriteInterval || m_Writing is { Work.IsCompleted: false })
            return;

        EndWrite();
        BeginWrite();
    }

    /// <summary>Writes every change now. False when that failed; the changes are then kept for the next try.</summary>
    public bool Flush()
    {
        EndWrite();
        BeginWrite();
        EndWrite();
        return m_Dirty.Count == 0;
    }

    public void Dispose()
    {
        if (m_Disposed)
            return;
        m_Disposed = true;
        try
        {
            Flush();
        }
        finally
        {
            Close();
        }
    }

    private static FileStream LockFolder(string folder)
    {
        // The system drops the lock with the process, however that ends.
        string path = Path.Combine(folder, LockFileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new PreferenceStoreException(
                $"The game is already open in another window, which is using the saves in '{folder}'.",
                error
            );
        }
    }

    // EWOULDBLOCK on Linux and on macOS; ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException error) =>
        error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private void Set(string name, object value)
    {
        m_Values[name] = value;
        m_Dirty.Add(name);
    }

    private object? Resolve(string name)
    {
        object? value = m_Values.GetValueOrDefault(name);
        return value is Func<string> make ? make() : value;
    }

    private void BeginWrite()
    {
        if (m_Dirty.Count == 0)
            return;

        m_SinceWrite = 0;
        var changes = m_Dirty.Select(name => (name, Resolve(name))).ToArray();
        foreach (var (name, value) in changes)
        {
            if (value != null)
                m_Values[name] = value;
        }

        m_Dirty.Clear();
        m_Writing = (Task.Run(() => m_File.Write(changes)), changes);
    }

    private void EndWrite()
    {
        if (m_Writing is not var (work, changes))
            return;

        m_Writing = null;
        try
        {
            work.GetAwaiter().GetResult();
            if (m_Failing)
                Log.Info("Saving works again.");
            m_Failing = false;
        }
        catch (SqliteException error)
        {
            m_Dirty.UnionWith(changes.Select(change => change.Name));
            if (!m_Failing)
                Log.Error($"Saving failed and will be tried again. {error.Message}");
            m_Failing = true;
        }
    }

    private void Close()
    {
        m_File.Dispose();
        m_Lock.Dispose();
    }
}
