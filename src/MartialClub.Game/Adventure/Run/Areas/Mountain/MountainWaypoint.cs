/*
 * Marks a point on a ridge with how it is reached.
 */
namespace MartialClub.Game;

public sealed class MountainWaypoint(MountainWaypointType type) : Node
{
    public MountainWaypointType Type { get; } = type;
}
