namespace MartialClub.Engine;

/// <summary>Where texts and pictures look their terms up. The localisation service fills it.</summary>
public static class Glossary
{
    private static IReadOnlyDictionary<string, string> s_Terms = new Dictionary<string, string>();

    static Glossary() => Statics.OnReset(() => Use(new Dictionary<string, string>()));

    /// <summary>Rises with every change of language, which tells texts to translate themselves again.</summary>
    internal static int Version { get; private set; }

    public static void Use(IReadOnlyDictionary<string, string> terms)
    {
        s_Terms = terms;
        Version++;
    }

    public static bool Has(string term) => s_Terms.ContainsKey(term);

    /// <summary>The term's text. A missing term is reported to the log and stands for itself.</summary>
    public static string Translate(string term)
    {
        if (s_Terms.TryGetValue(term, out string? text))
            return text;
        if (term.Length > 0)
            Log.Warning($"Missing term '{term}'.");
        return term;
    }
}
