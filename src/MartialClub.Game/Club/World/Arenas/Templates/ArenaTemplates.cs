/*
 * Registers, by entity name, the factories that build the node trees of the empty slot, the arenas
 * and their facilities. Register starts it all and has to run before one of these names is asked
 * for. Plum piles and balance beams bring their own obstacles and way points, while the other
 * arenas get six empty containers, from Rows or Lanes, and a separate facility template. Arena
 * then joins containers, way points, supports, scenery and the mentor's dais under one root, and
 * hands the parts needed later to ArenaConfigs.
 */
using DecorationType = MartialClub.Game.DRDecorate.DecorationType;

namespace MartialClub.Game;

/// <summary>The arenas, laid out around their slot's centre with the aisle on the right.</summary>
internal static partial class ArenaTemplates
{
    /// <summary>An arena's root stands this far above its slot's centre.</summary>
    public const float RootHeight = 0.3f;

    /// <summary>
    /// Height of the dais above the slot's centre. Arena takes RootHeight and MentorHeight off it,
    /// because the nodes in between add them again.
    /// </summary>
    private const float DaisY = 1.52f;

    /// <summary>The dais is sorted by a point this far back, so that the mentor is drawn on it.</summary>
    private const float DaisDepth = 0.15f;

    /// <summary>The mentor stands this far above his plate.</summary>
    private const float MentorHeight = 0.4f;

    public static void Register()
    {
        // The names come from the enum and constant names, so renaming an ArenaType member renames
        // its templates too.
        Templates.Entity(nameof(Constant.Entity.EmptyArena), EmptySlot);
        Templates.Entity($"Arena_{ArenaType.PlumPile}", PlumPiles);
        Templates.Entity($"Arena_{ArenaType.Balance}", BalanceBeams);
        Register(ArenaType.Wooden, WoodenDummy, Rows(-0.4f));
        Register(ArenaType.Stone, Rock, Rows(0.3f));
        Register(ArenaType.TieTouGong, Slab, Rows(0.32f));
        Register(ArenaType.Sword, SwordStand, Rows(0.53f));
        Register(ArenaType.Dart, DartBoard, Lanes(-1.3f));
        Register(ArenaType.Archery, Target, Lanes(-1.38f));
        // The wide stagger puts the back row at x -0.46 and the front row at 0.26.
        Register(ArenaType.Pole, Pole, Rows(-0.1f, stagger: 0.36f));
    }

    private static void Register(ArenaType type, Func<Node> facility, Vector2[] places)
    {
        // Points runs inside the lambda, so a call of the factory makes new nodes. The places are
        // worked out once, at registration, and are just read afterwards.
        Templates.Entity($"Facility_{type}", facility);
        Templates.Entity($"Arena_{type}", () => Arena(type, Points("Facility", places), wayPoints: []));
    }

    /// <summary>Two rows of three, filled from the middle, so that a young arena is not lopsided.</summary>
    private static Vector2[] Rows(float x, float stagger = 0.06f)
    {
        // The pitch is the gap in x between neighbours of a row; back and front are the rows'
        // heights.
        const float pitch = 1.52f,
            back = -0.05f,
            front = -1.35f;
        // The rows shift in opposite ways, so they end up twice the stagger apart. Rows(-0.4f)
        // gives x -0.46, 1.06 and -1.98 at the back and -0.34, 1.18 and -1.86 in front.
        var (backX, frontX) = (x - stagger, x + stagger);
        return
        [
            new(backX, back),
            new(frontX + pitch, front),
            new(frontX - pitch, front),
            new(backX + pitch, back),
            new(backX - pitch, back),
            new(frontX, front),
        ];
    }

    /// <summary>Three lanes of two, for those who need a distance to their mark.</summary>
    private static Vector2[] Lanes(float x) =>
        [
            new(x + 1.5f, -0.54f),
            new(x - 0.7f, -0.54f),
            new(x + 2.1f, -1.44f),
            new(x - 0.1f, -1.44f),
            new(x + 2.1f, 0.36f),
            new(x - 0.1f, 0.36f),
        ];

    /// <summary>
    /// The build point pulses by itself, whereas the stone's fade is named and not set to play, so
    /// it waits to be started.
    /// </summary>
    private static Node EmptySlot() =>
        new Node().With(
            new SpriteRenderer().Named("ScarpStone1").With(Tween.Fade(0, 0.5f).From(1).Named("Fade")),
            new SpriteRenderer()
                .Named("BuildPoint")
                .With(Tween.Scale(1.08f, 0.8f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay())
        );

    private static ArenaConfigs PlumPiles()
    {
        // The second pile is the higher, so that whoever stands on it has cleared the entry.
        Vector2[] course =
        [
            .. Enumerable.Range(0, 7).Select(i => new Vector2(1.95f - 0.65f * i, i % 2 == 0 ? -1.2f : -0.1f)),
        ];
        // Piles and way points come from the same course, so way point i lies on pile i: (1.95,
        // -1.2), (1.3, -0.1) and so on to (-1.95, -1.2).
        Node[] piles = [.. course.Select(point => Picture("PlumPile1").At(point))];
        return Arena(ArenaType.PlumPile, piles, Points("WayPoint", course));
    }

    private static ArenaConfigs BalanceBeams()
    {
        // The posts in walking order: left along the front, round the far end, then right along
        // the back.
        Vector2[] course =
        [
            new(1.95f, -1.15f),
            new(0.5f, -1.15f),
            new(-0.95f, -1.15f),
            new(-2.1f, -0.4f),
            new(-1, 0.35f),
            new(0.45f, 0.35f),
            new(1.9f, 0.35f),
        ];
        // Zipping the course with itself moved on by one pairs neighbours, so seven posts give six
        // beams.
        Node[] beams = [.. course.Zip(course.Skip(1), Beam)];
        // A short first step clears the entry early enough for the beams to fill.
        Vector2[] way = [course[0], Vector2.Lerp(course[0], course[1], 0.5f), .. course[2..]];
        // The posts go in as supports, not as containers, so FacilityContainers holds just the
        // beams. The way still has seven points: (1.225, -1.15) takes the place of the second
        // post, which the walker passes on the same straight line.
        return Arena(
            ArenaType.Balance,
            beams,
            Points("WayPoint", way),
            course.Select(point => Picture("BeamPost").At(point))
        );

        // Atan, unlike Atan2, keeps the angle within a quarter turn, so a beam that runs leftwards
        // is not drawn upside down. From (-0.95, -1.15) to (-2.1, -0.4) the slope is 0.75 / -1.15,
        // about -33 degrees.
        static Node Beam(Vector2 from, Vector2 to) =>
            Picture("BalanceBeam1")
                .At((from + to) / 2)
                .Rotated(float.RadiansToDegrees(MathF.Atan((to.Y - from.Y) / (to.X - from.X))));
    }

    private static ArenaConfigs Arena(
        ArenaType type,
        Node[] containers,
        Node[] wayPoints,
        params IEnumerable<Node> supports
    )
    {
        // Made once and kept, because the same nodes go into the tree and into two lists of the
        // configs. A second call would fill the lists with nodes that are not in the tree.
        var scenery = Scenery(type);
        var carpet = Piece(DecorationType.Exclusive, "ArenaCarpet", "Carpet", 0, 0);
        // The offsets cancel out: the plate is at 0.82, the back point at 0.55 above it and the
        // dais 0.15 lower, which is 1.22 in the root and 1.52 above the slot's centre.
        var dais = Picture("ArenaDais").Named("Platform").At(0, -DaisDepth).With(carpet);
        var daisBack = new Node("Dais").At(0, MentorHeight + DaisDepth).With(dais);
        var plate = new Node("TutorPlate")
            .At(0, DaisY - MentorHeight - RootHeight)
            .With(daisBack, new MentorPlate(3.6f, 1.2f).At(0, MentorHeight + 0.3f));
        // The "Arena" node goes down by RootHeight, so the positions under it count from the
        // slot's centre although the root stands higher. Show hands over to the tween named
        // "Scale", so the two names must match.
        return new ArenaConfigs
        {
            FacilityContainers = containers,
            WayPoints = wayPoints,
            ImgPlatform = dais,
            DecorationMaterials = [.. scenery, carpet],
            StandingParts = [.. scenery, daisBack],
        }.With(
            new Node("Arena")
                .At(0, -RootHeight)
                .With([Picture($"ArenaMarks_{type}"), .. supports, .. containers, .. wayPoints, .. scenery]),
            plate,
            Tween.Fade(1, 0.25f).From(0).Named("Show").Then("Scale"),
            Tween.Scale(1.06f, 0.3f).From(1).Eased(Ease.ThereAndBack).Named("Scale")
        );
    }

    /// <summary>
    /// Bush and far tree, like jar and treasure, share nearly the same spot. The discardable one of
    /// each pair starts active, the other inactive.
    /// </summary>
    private static DecorationMaterial[] Scenery(ArenaType type) =>
        [
            Piece(DecorationType.Tree, "ArenaBush", "Bush", -2.3f, 1.75f, discardable: true),
            Piece(DecorationType.Tree, $"ArenaTree_{type}", "FarTree", -2.3f, 1.8f),
            Piece(DecorationType.Tree, $"ArenaTree_{type}", "NearTree", 2.1f, 1.8f),
            Piece(DecorationType.Tree, $"ArenaFlowers_{type}", "FarFlowers", -0.62f, -2.14f),
            Piece(DecorationType.Tree, $"ArenaFlowers_{type}", "NearFlowers", 0.62f, -2.14f),
            Piece(DecorationType.Exclusive, "ArenaWaterJar", "Jar", -2.2f, 1, discardable: true),
            Piece(DecorationType.Exclusive, $"ArenaTreasure_{type}", "Treasure", -2.25f, 0.92f),
            Piece(DecorationType.Exclusive, "ArenaLantern", "FarLantern", -2.5f, -2.1f),
            Piece(DecorationType.Exclusive, "ArenaLantern", "NearLantern", 2.5f, -2.1f),
        ];

    /// <summary>
    /// A discardable piece is active from the start; any other has to be activated before it shows.
    /// </summary>
    private static DecorationMaterial Piece(
        DecorationType type,
        string sprite,
        string name,
        float x,
        float y,
        bool discardable = false
    ) =>
        new DecorationMaterial(type)
        {
            Name = name,
            Active = discardable,
            Discardable = discardable,
            EffectPosition = new Vector2(0, 0.4f),
        }
            .At(x, y)
            .With(Picture(sprite));

    /// <summary>
    /// Names the nodes by their index, from 0, in the order of the places.
    /// </summary>
    private static Node[] Points(string name, Vector2[] places) =>
        [.. places.Select((place, i) => new Node($"{name}{i}").At(place))];

    private static SpriteRenderer Picture(string sprite) => new(Sprites.Scene(sprite));
}
