namespace MartialClub.Game;

/// <summary>Coins belong to a club, jade to the player.</summary>
public enum Currency
{
    Coin = 1,
    JadeCoin = 2,
}
