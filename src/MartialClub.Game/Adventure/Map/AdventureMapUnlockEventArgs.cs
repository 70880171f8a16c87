/*
 * Tells listeners which adventure map has opened; Fill sets the row before handing the event over
 * to be fired.
 */
namespace MartialClub.Game;

/// <summary>An adventure map has opened.</summary>
public sealed class AdventureMapUnlockEventArgs : GameEvent<AdventureMapUnlockEventArgs>
{
    public DRAdventureMap AdventureMap { get; private set; } = null!;

    public static AdventureMapUnlockEventArgs Fill(DRAdventureMap adventureMap)
    {
        var e = Acquire();
        e.AdventureMap = adventureMap;
        return e;
    }
}
