namespace MartialClub.Game;

/// <summary>The upper ends of saved numbers that the tables and parameters give.</summary>
internal enum SavedLimit
{
    /// <summary>Coins or jade: no more than the game can show.</summary>
    Amount,

    /// <summary>The longest of the boosts, in seconds.</summary>
    Boost,
    AdventureMap,
    Battle,
    Book,
    Chapter,
    Curator,
    Decoration,
    Map,
    MapItem,
    Mentor,

    /// <summary>The counters that the table has.</summary>
    Reception,

    /// <summary>The arena slots of the largest club.</summary>
    Slots,
    Robber,
    Sculpture,
    Story,
    Task,
    Treasure,
    Tutor,
}
