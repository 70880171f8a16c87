using System.Text.Json;

namespace MartialClub.Game;

/// <summary>Reads record texts so that a bad one neither stops the game nor gets lost.</summary>
internal static class SavedText
{
    /// <summary>
    /// The record in a text that belongs under a name. A text that reads is taken member by member: a member that does
    /// not fit its type or its range is damage to that member alone, which then holds the record's default, and the
    /// text is set aside. An unreadable text is set aside and gives null.
    /// </summary>
    /// <param name="settle">Sets right, and names, what in the record disagrees with the name it is stored under.</param>
    public static T? Read<T>(string key, string? text, Action<T, List<(string Path, string Text)>>? settle = null)
        where T : class => Read(key, text, out _, settle);

    /// <inheritdoc cref="Read{T}(string, string?, Action{T, List{ValueTuple{string, string}}}?)"/>
    /// <param name="wasRepaired">Whether the text read, but with damage that is now set right.</param>
    public static T? Read<T>(
        string key,
        string? text,
        out bool wasRepaired,
        Action<T, List<(string Path, string Text)>>? settle = null
    )
        where T : class
    {
        wasRepaired = false;
        if (string.IsNullOrEmpty(text))
            return null;
        if (Take<T>(text, settle) is ({ } record, var repaired))
        {
            wasRepaired = repaired.Count > 0;
            if (wasRepaired)
                Repaired(key, text, record, repaired);
            return record;
        }

        Log.Warning($"A saved {typeof(T).Name} is unreadable. Its text is kept under '{SetAside(key, text)}'.");
        return null;
    }

    /// <summary>
    /// Of two copies of a record, the one that wins, with each member that was damaged in it taken from the other copy
    /// where that one has it sound. Its date stays its own.
    /// </summary>
    public static T Mended<T>(T winner, T other)
        where T : MirroredRecord
    {
        var paths = winner.Repairs.Except(other.Repairs).ToList();
        if (paths.Count == 0 || winner.DamagedText == null)
            return winner;
        string text = RecordJson.Graft(winner.DamagedText, other.ToJson(), paths);
        if (Take<T>(text, null) is not ({ } mended, var left))
            return winner;
        Log.Info($"A saved {typeof(T).Name} takes {Named([.. paths.Select(path => (path, ""))])} from its other copy.");
        mended.Repairs = [.. left.Select(damage => damage.Path)];
        mended.DamagedText = mended.Repairs.Count > 0 ? text : null;
        return mended;
    }

    private static (T? Record, List<(string Path, string Text)> Repaired) Take<T>(
        string text,
        Action<T, List<(string Path, string Text)>>? settle
    )
        where T : class
    {
        List<(string Path, string Text)> repaired = [];
        try
        {
            if (RecordJson.ReadByMember<T>(text, repaired) is { } record)
            {
                SavedRanges.Repair(record, repaired);
                settle?.Invoke(record, repaired);
                // A member that did not read holds its default, which may also be out of range: it is named once.
                return (record, [.. repaired.DistinctBy(damage => damage.Path)]);
            }
        }
        catch (JsonException) { }

        return (null, repaired);
    }

    // A record with a damaged member is damaged all the same: its text is kept as it was.
    private static void Repaired<T>(string key, string text, T record, List<(string Path, string Text)> repaired)
    {
        Log.Warning(
            $"A saved {typeof(T).Name} held {Named(repaired)}, which cannot be, and now holds its default there, or for an "
                + $"id the nearest sound one. Its text is kept under '{SetAside(key, text)}'."
        );
        if (record is MirroredRecord mirrored)
        {
            mirrored.Repairs = [.. repaired.Select(damage => damage.Path)];
            mirrored.DamagedText = text;
        }
    }

    /// <summary>What was damaged, in a line of bounded length however much it was.</summary>
    internal static string Named(IReadOnlyCollection<(string Path, string Text)> damage)
    {
        const int Shown = 12;
        const int Length = 60;
        var named = damage
            .Take(Shown)
            .Select(each => $"{each.Path} {(each.Text.Length > Length ? each.Text[..Length] + "…" : each.Text)}");
        string more = damage.Count > Shown ? $" and {damage.Count - Shown} more" : "";
        return string.Join(", ", named) + more;
    }

    /// <summary>
    /// The text stored under a record's name. A number or bytes found there instead is damage: it is moved, as it
    /// is, to a name that nothing overwrites, and the name then holds nothing.
    /// </summary>
    public static string Stored(string key)
    {
        var setting = GameEntry.Setting;
        if (setting.HasSetting(key) && !setting.HoldsText(key))
        {
            string aside = FreeAsideName(key, _ => false);
            setting.MoveSetting(key, aside);
            Log.Warning($"A saved record holds no text. What it held is kept under '{aside}'.");
        }

        return setting.GetString(key);
    }

    /// <summary>Keeps a text under a name that nothing overwrites, and returns that name.</summary>
    public static string SetAside(string key, string text)
    {
        string aside = FreeAsideName(key, name => GameEntry.Setting.GetString(name) == text);
        if (!GameEntry.Setting.HasSetting(aside))
            GameEntry.Setting.SetString(aside, text);
        return aside;
    }

    // The first name that is free, or that already holds what is to be kept.
    private static string FreeAsideName(string key, Predicate<string> holdsIt)
    {
        for (int number = 1; ; number++)
        {
            // In front, because a key ends in a user name, which may be anything.
            string aside = $"SetAside{number}_{key}";
            if (!GameEntry.Setting.HasSetting(aside) || holdsIt(aside))
                return aside;
        }
    }
}
