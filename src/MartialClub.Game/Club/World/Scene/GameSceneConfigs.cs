namespace MartialClub.Game;

/// <summary>The root of a club's scene, and where everything in it is. Anchors are its direct children.</summary>
public sealed class GameSceneConfigs : Node
{
    /// <summary>The limits of the camera and of the path grid.</summary>
    public required Rect Boundary { get; init; }

    public Vector2 RegisteredTrainerSize { get; } = new(1.1f, 1.39f);

    public float RegisteredTrainerY => 0.4f;

    public required Node SpawnPositionLeft { get; init; }

    public required Node SpawnPositionRight { get; init; }

    public required Node WayPointLeftDoor { get; init; }

    public required Node WayPointMidDoorEntrance { get; init; }

    public required Node WayPointMidDoorExit { get; init; }

    public required Node WayPointRightDoor { get; init; }

    public required RegisteredArea[] RegisteredAreas { get; init; }

    public required TrainingArea[] TrainingAreas { get; init; }

    public required Node RecruitPosition { get; init; }

    public required Node ChiefPostion { get; init; }

    public required Node InnerDoorPosition { get; init; }

    /// <summary>Where trainees go to wait for their conversion.</summary>
    public required Node TransformPoint { get; init; }

    public required InnerTraineePanel TransformPanel { get; init; }

    /// <summary>The areas of force, agility and skill.</summary>
    public required InnerTraineeArea[] InnerAreas { get; init; }

    public required Node CarSpawnPosition { get; init; }

    public required Node CarStopPosition { get; init; }

    public required Node CarLeavePosition { get; init; }

    public required Node GiftBoySpawnPosition { get; init; }

    public required Node GiftBoyEndPosition { get; init; }

    /// <summary>The library.</summary>
    public ExclusiveArea? ExclusiveArea { get; init; }

    public ExcerciseArea? ExcerciseArea { get; init; }

    public WriteArea? WriteArea { get; init; }

    public required Node[] TotorPositions { get; init; }

    public required Image GradeBoard { get; init; }

    /// <summary>The only anchors that lie one level deeper.</summary>
    public required Node[] RobberPositions { get; init; }

    public required Node[] StatuePositions { get; init; }
}
