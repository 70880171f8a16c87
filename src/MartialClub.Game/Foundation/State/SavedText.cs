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
                return record;
        }
        catch (JsonException) { }

        Log.Warning($"A saved {typeof(T).Name} is unreadable. Its text is kept under '{SetAside(key, text)}'.");
        return null;
    }

    /// <summary>Keeps a text under a name that nothing overwrites, and returns that name.</summary>
    public static string SetAside(string key, string text)
    {
        for (int number = 1; ; number++)
        {
            // In front, because a key ends in a user name, which may be anything.
            string aside = $"SetAside{number}_{key}";
            if (!GameEntry.Setting.HasSetting(aside))
                GameEntry.Setting.SetString(aside, text);
            if (GameEntry.Setting.GetString(aside) == text)
                return aside;
        }
    }
}
