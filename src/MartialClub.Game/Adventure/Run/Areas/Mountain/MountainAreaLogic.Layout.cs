/*
 * Builds the peak, the mist and three ridges, and gives the base class each ridge's waypoints as a
 * line. The middle ridge is manned first, then the back and the front one.
 */
namespace MartialClub.Game;

public sealed partial class MountainAreaLogic
{
    // The way over the picture of a ridge, from its pivot.
    private static readonly (float X, float Y, MountainWaypointType Type)[] s_Way =
    [
        (-4.1f, 0, MountainWaypointType.None),
        (-3.65f, 1.3f, MountainWaypointType.Up),
        (-2.3f, 1.35f, MountainWaypointType.None),
        (-1.75f, 2.85f, MountainWaypointType.Up),
        (0.2f, 2.9f, MountainWaypointType.None),
        (1.6f, 1.5f, MountainWaypointType.Down),
        (2.4f, 1.45f, MountainWaypointType.None),
        (4.1f, 0, MountainWaypointType.Down),
    ];

    public MountainAreaLogic()
        : base(width: 10)
    {
        Add(Scenery.Picture("Peak").At(0.2f, 3.6f), Mist(-3, 5.4f, 5), Mist(3, 6.2f, 7));
        var back = AddRidge("Ridge1", 0.35f, 1.5f, new Vector2(0.98f, 1.05f));
        var middle = AddRidge("Ridge2", -0.25f, -1, new Vector2(1, 1));
        var front = AddRidge("Ridge3", 0.3f, -3.5f, new Vector2(1.03f, 0.92f));
        Lines = [middle, back, front];
        Add(
            Mist(-2.6f, -4.1f, 6),
            Mist(2.2f, -4.2f, 4.5f),
            Scenery.Regional("Bush", -4.4f, -4.3f),
            Scenery.Regional("Tree2", -1, -6.6f),
            Scenery.Regional("Tree1", 3.6f, -6.5f),
            Scenery.Regional("Tree2", -4.5f, 3.9f, 0.8f)
        );
    }

    /// <summary>
    /// The tween sets the place, so the picture needs none: Mist(-3, 5.4f, 5) drifts between x =
    /// -3.4 and -2.6.
    /// </summary>
    private static Node Mist(float x, float y, float seconds) =>
        Scenery.Picture("Mist").With(Scenery.Drift(new(x - 0.4f, y), new(x + 0.4f, y), seconds));

    private MountainWaypoint[] AddRidge(string sprite, float x, float y, Vector2 scale)
    {
        // Each ridge needs nodes of its own, as they become children of its picture and take on
        // its place and scale. On Ridge1 the point (-1.75, 2.85) comes to 0.35 - 1.75 * 0.98 =
        // -1.365 and 1.5 + 2.85 * 1.05 = 4.4925.
        MountainWaypoint[] line = [.. s_Way.Select(point => new MountainWaypoint(point.Type).At(point.X, point.Y))];
        Add(Scenery.Picture(sprite).At(x, y).Scaled(scale.X, scale.Y).With(line));
        return line;
    }
}
