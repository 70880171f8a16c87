namespace MartialClub.Game;

/// <summary>The places that the game works with.</summary>
public sealed partial class ClubLayout
{
    private const int TutorSeats = 9;
    private const float TutorAreaX = 3.3f;
    private const float RobberReach = 6.9f;
    private const float StreetRobberY = 4.4f;

    // The street is only ever seen at the foot of the screen, where the status buttons slide out over it from the left
    // and the inner trainees' counters, further, from the right, almost to the middle of the street; so it has one
    // robber, at the left, in from the status buttons, and the recruit stand keeps him from coming further in.
    private static readonly Vector2 s_StreetRobber = new(-6f, StreetRobberY);

    private static readonly Vector2 s_DeckSize = new(5.6f, 3.8f);

    private Node RecruitStand()
    {
        Stand("Club_RecruitStand", -StandX, StandY);
        Block(-StandX - 1.4f, -StandX + 1.4f, StandY - 0.3f, WallY);
        return Place("RecruitPosition", -StandX + 0.3f, StandY - 0.15f).With(new RecruitPoint(3, 2.8f).At(0, 0.6f));
    }

    /// <summary>It crowns the main gate, where no button of the main form covers it.</summary>
    private Image GradeBoard() =>
        Put(new Image(), 0, WallY + 3.1f).Named("GradeBoard").Sized(2.4f, 1.2f).Sorted(DrawOrder.At(WallY));

    /// <summary>The right desk is the left one mirrored, so that the first counter of each is on the aisle.</summary>
    private RegisteredArea Reception(AreaPosition position)
    {
        int side = position == AreaPosition.Left ? -1 : 1;
        var counter = new Node("Counter").Sized(4.4f, 0.8f).Sorted(DrawOrder.At(DeskY + 0.4f));
        Point(side < 0 ? "FloorL" : "FloorR", side * DeskX, DeskY)
            .Scaled(-side, 1)
            .With(Picture("Club_Rug").At(0, -0.3f), counter, Picture("Club_Desk").Sorted(DrawOrder.At(DeskY)));
        Block(side * (DeskX - 2.2f), side * (DeskX + 2.2f), DeskY - 0.2f, DeskY + 0.8f);
        return Put(new RegisteredArea(position, counter), side * DeskX, DeskY);
    }

    private TrainingArea Slot(int index)
    {
        bool left = index % 2 == 0;
        var slot = TrainingArea.Create($"Slot{index}", left ? AreaPosition.Left : AreaPosition.Right, setting.Place);
        return Put(slot, left ? -SlotX : SlotX, RowY(index / 2));
    }

    private ExclusiveArea Library()
    {
        float y = RowY(Rows - 1);
        Vector2[] round = [new(-1.8f, -0.2f), new(1.8f, -0.2f), new(1.5f, -1.2f), new(-1.5f, -1.2f)];
        Node[] points = [.. round.Select(point => new Node().At(point))];
        Lay("Club_Library", SlotX + 0.2f, y).With(Signs.Lettering("Sign_Library").At(0, 2.24f));
        Block(SlotX - 2.6f, SlotX + 3, y - 1.9f, y + 2.4f);
        return Put(new ExclusiveArea(s_DeckSize.X, 4.6f, points), SlotX + 0.2f, y)
            .Named("Library")
            .Sorted(DrawOrder.At(y))
            .With(points);
    }

    private InnerTraineePanel WaitingPavilion()
    {
        float y = InnerWallY + 4.5f;
        Stand(Local("Pavilion"), 0, y).With(Signs.Lettering("Sign_Waiting").At(0, 1.96f));
        return Put(new InnerTraineePanel(), 0, y + 1.2f).Sorted(DrawOrder.At(y));
    }

    private Node Statue(int index, float x, float aboveInnerWall) =>
        Place($"Statue{index}", x, InnerWallY + aboveInnerWall);

    /// <summary>The seats of the pond and the desks of the deck, the same in every club: the saves count on them.</summary>
    public const int ExerciseSeats = 5,
        WritingDesks = 4;

    private ExcerciseArea ExercisePond()
    {
        Vector2[] places = [new(0, 0), new(-1.7f, 0), new(1.7f, 0), new(-0.85f, -1.4f), new(0.85f, -1.4f)];
        Lay("Club_ExerciseFloor", -TutorAreaX, TutorAreasY).With(Signs.Board("Sign_Exercise").At(0, -1.85f));
        ExcerciseTutorItem[] items = [.. places.Select(place => AtTutorPlace(new ExcerciseTutorItem(), place))];
        return Put(new ExcerciseArea(s_DeckSize, items), -TutorAreaX, TutorAreasY);
    }

    private WriteArea WritingDeck()
    {
        Vector2[] places = [new(-1.7f, 0.3f), new(0.6f, 0.3f), new(-0.6f, -1.3f), new(1.7f, -1.3f)];
        Lay("Club_WriteFloor", TutorAreaX, TutorAreasY).With(Signs.Board("Sign_Writing").At(0, -1.85f));
        WriteAreaItem[] items = [.. places.Select(place => AtTutorPlace(new WriteAreaItem(), place))];
        return Put(new WriteArea(s_DeckSize, items), TutorAreaX, TutorAreasY);
    }

    private T AtTutorPlace<T>(T item, Vector2 place)
        where T : Node => item.At(place).Sorted(DrawOrder.At(TutorAreasY + place.Y));

    /// <summary>The seats fill from the middle outwards.</summary>
    private Node TutorSeat(int index)
    {
        float x = (index + 1) / 2 * (index % 2 == 0 ? 1.3f : -1.3f);
        Lay("Club_TutorSeat", x, TerraceY + 0.6f);
        return Place($"Tutor{index}", x, TerraceY + 0.6f);
    }

    private Node CuratorDais()
    {
        float y = HallY - 1.4f;
        Lay("Club_CuratorPlate", 0, y);
        return Place("ChiefPosition", 0, y).With(new CuratorPlate(2.2f, 2.4f).At(0, 0.6f));
    }

    /// <summary>
    /// Off the paths and clear of everything that takes a tap, but spread over the whole club. Up in the club they stand
    /// at <see cref="RobberReach"/>: no further out, or the camera, held inside the club, could not bring them out from
    /// under the main screen's side columns; and no further in, or they would stand partly under those columns with the
    /// camera in the middle, as the club opens and wherever it is dragged up or down from there.
    /// </summary>
    private Node[] RobberSpots()
    {
        List<Vector2> right =
        [
            new(RobberReach, 9.6f),
            new(RobberReach, DeskY + 0.2f),
            .. Enumerable.Range(0, Rows).Select(row => new Vector2(RobberReach, RowY(row) - 1.4f)),
            new(RobberReach, InnerWallY + 2.6f),
            new(RobberReach, InnerAreasY - 1),
            new(RobberReach, TerraceY + 1.6f),
        ];
        // The first two keep their numbers, which saved raids hold.
        Node[] spots =
        [
            .. new[] { s_StreetRobber, new(RobberReach, InnerWallY + 5.5f) }
                .Concat(right.SelectMany(spot => s_Sides.Select(side => spot with { X = spot.X * side })))
                .Select((spot, i) => new Node($"Spot{i}").At(spot)),
        ];
        Point("RobberSpots", 0, 0).With(spots);
        return spots;
    }
}
