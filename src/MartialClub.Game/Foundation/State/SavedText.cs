using System.Text.Json;

namespace MartialClub.Game;

/// <summary>Reads record texts so that a bad one neither stops the game nor gets lost.</summary>
internal static class SavedText
{
    /// <summary>The record in a text that belongs under a name. An unreadable text is set aside and gives null.</summary>
    public static T? Read<T>(string key, string? text, Predicate<T>? isValid = null)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            if (RecordJson.Read<T>(text) is { } record && isValid?.Invoke(record) != false)
                return Repaired(key, text, record);
        }
        catch (JsonException) { }

        Log.Warning($"A saved {typeof(T).Name} is unreadable. Its text is kept under '{SetAside(key, text)}'.");
        return null;
    }

    // A record that reads but holds an amount that cannot be is damaged all the same: its text is kept as it was.
    private static T Repaired<T>(string key, string text, T record)
    {
        if (record is not MirroredRecord mirrored)
            return record;
        List<string> repaired = [];
        mirrored.RepairAmounts(repaired);
        if (repaired.Count > 0)
        {
            mirrored.WasRepaired = true;
            Log.Warning(
                $"A saved {typeof(T).Name} held {string.Join(", ", repaired)}, which cannot be, and now holds 0 there. "
                    + $"Its text is kept under '{SetAside(key, text)}'."
            );
        }

        return record;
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
