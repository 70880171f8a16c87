namespace MartialClub.Game;

/// <summary>The current club's coins have changed.</summary>
public sealed class CoinChangedEventArgs : GameEvent<CoinChangedEventArgs>
{
    public static CoinChangedEventArgs Fill() => Acquire();
}
