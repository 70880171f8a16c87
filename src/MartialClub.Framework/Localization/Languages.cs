namespace MartialClub.Framework;

/// <summary>The five languages, by the names under which the choice is saved.</summary>
public static class Languages
{
    public const string English = "English";
    public const string ChineseSimplified = "Chinese-Simplified";
    public const string ChineseTraditional = "Chinese Traditional";
    public const string Thai = "Thai";
    public const string Vietnamese = "Vietnamese";

    /// <summary>In the order of the columns of a text file.</summary>
    public static readonly string[] All = [English, ChineseSimplified, ChineseTraditional, Thai, Vietnamese];

    /// <summary>The language for a system's culture name, such as "zh-TW"; English for any other.</summary>
    public static string ForCulture(string cultureName) =>
        cultureName.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => ChineseTraditional,
            ["zh", ..] => ChineseSimplified,
            ["th", ..] => Thai,
            ["vi", ..] => Vietnamese,
            _ => English,
        };
}
