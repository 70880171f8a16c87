namespace MartialClub.Game;

/// <summary>A chapter on the adventure map was tapped; the sender is its <see cref="AdventureMapItem"/>.</summary>
public sealed class AdventureMapItemSelectedEventArgs : GameEvent<AdventureMapItemSelectedEventArgs>
{
    public static AdventureMapItemSelectedEventArgs Fill() => Acquire();
}
