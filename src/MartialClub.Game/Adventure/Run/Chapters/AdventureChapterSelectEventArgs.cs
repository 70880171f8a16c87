namespace MartialClub.Game;

/// <summary>The player has picked one of the current club's adventure maps.</summary>
public sealed class AdventureChapterSelectEventArgs : GameEvent<AdventureChapterSelectEventArgs>
{
    public DRAdventureMap AdventureMap { get; private set; } = null!;

    public static AdventureChapterSelectEventArgs Fill(DRAdventureMap adventureMap)
    {
        var e = Acquire();
        e.AdventureMap = adventureMap;
        return e;
    }
}
