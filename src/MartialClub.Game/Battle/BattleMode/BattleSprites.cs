namespace MartialClub.Game;

/// <summary>
/// The battle's sprites that carry words or numbers: the atlases letter them from one picture and the current
/// language's term, so that no text is drawn inside a picture.
/// </summary>
internal static class BattleSprites
{
    private const string TraditionalSuffix = "_T";

    private static readonly string[] s_Suffixes = ["_T", "_EN", "_TH", "_VN"];
    private static readonly string[] s_RoundResults = ["U_Win", "U_Draw", "U_Lose"];

    private static readonly TextStyle s_Banner = new(96, Palette.BrightGold)
    {
        OutlineColor = Palette.Ink,
        OutlineWidth = 8,
        MinSize = 30,
    };
    private static readonly TextStyle s_Number = new(64, Palette.BrightGold)
    {
        OutlineColor = Palette.Ink,
        OutlineWidth = 6,
        Wrap = false,
    };

    /// <summary>The points a side has just gained, as "+3".</summary>
    public static Sprite? ComposeBattle(string name) =>
        int.TryParse(name, out int points) && points >= 0
            ? Sprite.Lettered(name, null, $"+{points}", s_Number, Rect.Around(Vector2.Zero, new Vector2(150, 80)))
            : null;

    /// <summary>The victory and defeat banners, and the round results, which need no words in Traditional Chinese.</summary>
    public static Sprite? ComposeUI(SpriteAtlas atlas, string name)
    {
        string bare = WithoutSuffix(name);
        if (bare == "U_WinText" && atlas.TryFind("Battle_WinRibbon") is { } win)
            return Sprite.Lettered(name, win, Glossary.Translate("Battle_Victory"), s_Banner, Banner);
        if (bare == "U_LoseText" && atlas.TryFind("Battle_LoseRibbon") is { } lose)
            return Sprite.Lettered(name, lose, Glossary.Translate("Battle_Defeat"), s_Banner, Banner);
        if (name.EndsWith(TraditionalSuffix, StringComparison.Ordinal) && s_RoundResults.Contains(bare))
            return atlas.TryFind(bare);
        return null;
    }

    private static Rect Banner => Rect.Around(new(0, 10), new(560, 130));

    private static string WithoutSuffix(string name)
    {
        foreach (var suffix in s_Suffixes)
        {
            if (name.EndsWith(suffix, StringComparison.Ordinal))
                return name[..^suffix.Length];
        }
        return name;
    }
}
