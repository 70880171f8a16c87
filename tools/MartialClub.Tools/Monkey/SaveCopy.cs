using System.Globalization;

namespace MartialClub.Tools;

/// <summary>
/// A copy of a data folder that <c>play --data-dir</c> left, so that a run can go on from where the player stopped
/// and leave the original as it was. Deleted on dispose.
/// </summary>
public sealed class SaveCopy : IDisposable
{
    public SaveCopy(string folder)
    {
        if (Refusal(folder) is { } refusal)
            throw new PlayException(refusal);
        Folder = Directory.CreateTempSubdirectory("martial-club-save-").FullName;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Folder, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        using var store = PreferenceStore.Open(Folder);
        string? seconds = store.GetString(TimeAway.LastSeenKey(HeadlessGame.DefaultAccount));
        if (!long.TryParse(seconds, CultureInfo.InvariantCulture, out long lastSeen))
            throw new PlayException(
                $"'{folder}' has no player '{HeadlessGame.DefaultAccount}' who was ever in a club."
            );
        LastSeen = DateTimeOffset.FromUnixTimeSeconds(lastSeen);
    }

    /// <summary>Why the folder cannot be copied, or null when it can.</summary>
    public static string? Refusal(string folder) =>
        File.Exists(Path.Combine(folder, PreferenceStore.FileName)) ? null : $"'{folder}' holds no save.";

    public string Folder { get; }

    /// <summary>The wall clock when the player was last in a club: the run starts there.</summary>
    public DateTimeOffset LastSeen { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
