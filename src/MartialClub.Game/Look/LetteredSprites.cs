namespace MartialClub.Game;

/// <summary>
/// The sprites that differ by language: one picture, and the name's term lettered on it in the language that the
/// name's ending stands for. They are made when first asked for, so a new language needs no new art.
/// </summary>
public static class LetteredSprites
{
    private const string GradePrefix = "Grade_";

    private static readonly TextStyle s_GradeStyle = new(44, Palette.BrightGold)
    {
        Wrap = false,
        MinSize = 20,
        OutlineColor = Palette.Ink,
        OutlineWidth = 4,
    };

    /// <summary>The plaque's lacquered field, around its pivot, y up.</summary>
    private static readonly Rect s_GradeField = new(-114, -38, 228, 72);

    /// <summary>Null for a name that is not lettered, or whose ending is not that of the language in use.</summary>
    public static Sprite? Compose(string name)
    {
        string suffix = Utilities.LanguageSuffix;
        if (!name.StartsWith(GradePrefix, StringComparison.Ordinal) || !name.EndsWith(suffix, StringComparison.Ordinal))
            return null;

        string term = name[..^suffix.Length];
        if (!Glossary.Has(term))
            return null;
        return Sprite.Lettered(name, Sprites.UI("Grade_Board"), Glossary.Translate(term), s_GradeStyle, s_GradeField);
    }
}
