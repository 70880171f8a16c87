namespace MartialClub.Game;

/// <summary>The player's jade has changed.</summary>
public sealed class JadeCoinChangedEventArgs : GameEvent<JadeCoinChangedEventArgs>
{
    public static JadeCoinChangedEventArgs Fill() => Acquire();
}
