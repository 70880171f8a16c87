namespace MartialClub.Game;

/// <summary>The nine disciplines, each taught in its own arena.</summary>
public enum ArenaType
{
    None = 0,
    Wooden = 1,
    PlumPile = 2,
    Stone = 3,
    TieTouGong = 4,
    Balance = 5,
    Sword = 6,
    Dart = 7,
    Archery = 8,
    Pole = 9,
}
