namespace MartialClub.Game;

/// <summary>What a stop of the pin brings in the challenge.</summary>
public enum PinZone
{
    /// <summary>The player's side takes the kick.</summary>
    OurHit,

    /// <summary>The challenger takes it.</summary>
    EnemyHit,

    /// <summary>Nobody is hit.</summary>
    Deuce,
}
