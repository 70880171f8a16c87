namespace MartialClub.Game;

/// <summary>The sender, a <see cref="MapItem"/>, has become the selected card.</summary>
public sealed class MapSelectedEventArgs : GameEvent<MapSelectedEventArgs>
{
    public static MapSelectedEventArgs Fill() => Acquire();
}
