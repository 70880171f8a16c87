/*
 * Turns a ClubSetting into the node tree of one club and the GameSceneConfigs through which the
 * game finds its places. Heights are worked out upwards from the number of arena rows, so a club
 * with more slots pushes everything above them further up. The helpers add their nodes to the
 * shared list m_Nodes, and Build hangs that list under the root at the end. The list is not
 * emptied, so an instance is good for one Build.
 */
namespace MartialClub.Game;

/// <summary>
/// Builds a club's scene. From the bottom: the street, the wall, the reception court, the arenas either side of the
/// aisle, the inner wall, and the inner court up to the hall. It is centred on x = 0 and begins at y = 0.
/// </summary>
public sealed partial class ClubLayout(ClubSetting setting)
{
    private const float HalfWidth = 10;
    private const float StreetY = 3.3f;
    private const float WallY = 6;
    private const float SideDoorX = 7;
    private const float DeskX = 4;
    private const float DeskY = 12.8f;
    private const float SlotX = 4.5f;
    private const float FirstRowY = 17.4f;
    /// <summary>
    /// Also the step between the tiles of LayStrip, so a change here needs strip pictures of the
    /// new length.
    /// </summary>
    private const float RowPitch = 5.6f;
    private const float StandX = 4.2f;
    private const float StandY = 5.5f;

    /// <summary>
    /// Multiplied into an x to mirror it: -1 is left, 1 is right.
    /// </summary>
    private static readonly int[] s_Sides = [-1, 1];

    /// <summary>
    /// The order matters: among flat pictures, a later node is drawn over an earlier one.
    /// </summary>
    private readonly List<Node> m_Nodes = [];

    /// <summary>
    /// Two slots to a row, rounded up: 9 slots make 5 rows, the last with one slot.
    /// </summary>
    private int Rows => (setting.Slots + 1) / 2;

    /// <summary>
    /// This and the heights below each build on the one before. With 4 slots and no tutors they
    /// come to 27.1 here, 36.6 for the inner areas, 39.2 for the terrace and 42.4 for the hall.
    /// </summary>
    private float InnerWallY => RowY(Rows - 1) + 4.1f;

    private float InnerAreasY => InnerWallY + 9.5f;

    private float TutorAreasY => InnerAreasY + 5.6f;

    /// <summary>
    /// Without tutors the terrace moves down into the space that the pond and the deck would take.
    /// </summary>
    private float TerraceY => setting.HasTutors ? TutorAreasY + 2.3f : InnerAreasY + 2.6f;

    private float HallY => TerraceY + (setting.HasTutors ? 4.2f : 3.2f);

    /// <summary>
    /// A whole number, 49.8 becoming 50, so that the path grid's half-unit steps fit the boundary
    /// exactly.
    /// </summary>
    private float Height => MathF.Ceiling(HallY + 7.4f);

    public GameSceneConfigs Build()
    {
        // The ground has to come first, or it would cover the flat pictures laid by the calls
        // after it.
        AddGround();
        AddWalls();
        AddScenery();
        // The initializers run in the order written, and most of them also add nodes to m_Nodes,
        // so moving a line can change what is drawn over what.
        var root = new GameSceneConfigs
        {
            Boundary = new Rect(-HalfWidth, 0, 2 * HalfWidth, Height),
            SpawnPositionLeft = Point("SpawnLeft", -HalfWidth - 0.6f, 4.7f),
            SpawnPositionRight = Point("SpawnRight", HalfWidth + 0.6f, 4.7f),
            CarSpawnPosition = Point("CarSpawn", -HalfWidth - 3, 3.7f),
            CarStopPosition = Point("CarStop", -1, 3.7f),
            CarLeavePosition = Point("CarLeave", HalfWidth + 3.5f, 3.7f),
            GiftBoySpawnPosition = Point("GiftBoySpawn", HalfWidth + 1, 4.5f),
            GiftBoyEndPosition = Point("GiftBoyEnd", 1.6f, 4.5f),
            RecruitPosition = RecruitStand(),
            GradeBoard = GradeBoard(),
            WayPointLeftDoor = Point("LeftDoor", -SideDoorX, WallY + 0.4f),
            WayPointRightDoor = Point("RightDoor", SideDoorX, WallY + 0.4f),
            WayPointMidDoorEntrance = Point("MidDoorEntrance", 0, WallY - 1.1f),
            WayPointMidDoorExit = Point("MidDoorExit", 0, WallY + 2.2f),
            RegisteredAreas = [Reception(AreaPosition.Left), Reception(AreaPosition.Right)],
            TrainingAreas = [.. Enumerable.Range(0, setting.Slots).Select(Slot)],
            ExclusiveArea = setting.HasLibrary ? Library() : null,
            InnerDoorPosition = Point("InnerDoor", 0, InnerWallY - 0.6f),
            TransformPoint = Point("TransformPoint", 0, InnerWallY + 4.3f),
            TransformPanel = WaitingPavilion(),
            StatuePositions = [Statue(0, -5.3f, 2), Statue(1, 5.3f, 2), Statue(2, -3.5f, 4.4f), Statue(3, 3.5f, 4.4f)],
            InnerAreas =
            [
                .. Conversion.Kinds.Select((kind, i) => Put(new InnerTraineeArea(kind), (i - 1) * 4.15f, InnerAreasY)),
            ],
            ExcerciseArea = setting.HasTutors ? ExercisePond() : null,
            WriteArea = setting.HasTutors ? WritingDeck() : null,
            TotorPositions = setting.HasTutors ? [.. Enumerable.Range(0, TutorSeats).Select(TutorSeat)] : [],
            ChiefPostion = CuratorDais(),
            RobberPositions = RobberSpots(),
        };
        // Only here is the list complete, since the initializers above were still adding to it.
        return root.Sorted(DrawOrder.Ground).With([.. m_Nodes]);
    }

    private static float RowY(int row) => FirstRowY + row * RowPitch;

    /// <summary>
    /// Not yet part of the scene: the caller passes it to Put or hangs it on another node.
    /// </summary>
    private static SpriteRenderer Picture(string sprite) => new(Sprites.Scene(sprite));

    /// <summary>The setting's own version of a sprite.</summary>
    private string Local(string thing) => $"{setting.Place}_{thing}";

    /// <summary>
    /// Returns the same node that it adds, so callers can go on to name, sort or fill it
    /// afterwards. A node that is neither put here nor hung on one that is would be missing from
    /// the scene.
    /// </summary>
    private T Put<T>(T node, float x, float y)
        where T : Node
    {
        m_Nodes.Add(node.At(x, y));
        return node;
    }

    private Node Point(string name, float x, float y) => Put(new Node(name), x, y);

    /// <summary>An anchor for figures, which sort among those who walk by.</summary>
    private Node Place(string name, float x, float y) => Point(name, x, y).Sorted(DrawOrder.At(y));

    /// <summary>Lays a picture on the ground, over all that was laid before.</summary>
    private SpriteRenderer Lay(string sprite, float x, float y) => Put(Picture(sprite), x, y);

    /// <summary>
    /// Sorts by the foot of the picture: a stand at 5.5 gets -55 and is drawn in front of the wall
    /// at 6, which gets -60.
    /// </summary>
    private SpriteRenderer Stand(string sprite, float x, float y) => Lay(sprite, x, y).Sorted(DrawOrder.At(y));

    /// <summary>
    /// Left and right may come in either order, as mirrored callers swap them: -1.4 and -6.6 give a
    /// width of 5.2 around -4. Bottom must not be above top.
    /// </summary>
    private void Block(float left, float right, float bottom, float top) =>
        Put(new Obstacle(MathF.Abs(right - left), top - bottom), (left + right) / 2, (bottom + top) / 2);
}
