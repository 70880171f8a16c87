namespace MartialClub.Game;

/// <summary>A row of the language list was tapped.</summary>
public sealed class LanguageItemArgs : GameEvent<LanguageItemArgs>
{
    public int Index { get; private set; }

    public static LanguageItemArgs Fill(int index)
    {
        var args = Acquire();
        args.Index = index;
        return args;
    }
}
