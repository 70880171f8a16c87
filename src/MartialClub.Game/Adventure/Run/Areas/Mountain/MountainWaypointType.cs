namespace MartialClub.Game;

/// <summary>How a waypoint is reached.</summary>
public enum MountainWaypointType
{
    None = 0,

    /// <summary>By climbing.</summary>
    Up = 1,

    /// <summary>Downhill, which is where an adventurer can fall.</summary>
    Down = 2,
}
