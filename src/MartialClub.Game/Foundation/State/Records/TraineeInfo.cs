namespace MartialClub.Game;

/// <summary>Where a trainee was on his way through the club when the player left it.</summary>
public sealed class TraineeInfo
{
    public AreaType Area { get; set; }

    [SavedRange(-1, 1e3)]
    public int AreaIndex { get; set; }
    public ArenaType ExpectedArena { get; set; }
    public TraineeStatus Status { get; set; }

    [SavedRange(-1, SavedRanges.MaxPeople)]
    public int QueueIndex { get; set; }

    [SavedRange(-1, SavedRanges.MaxPeople)]
    public int QueueOrder { get; set; }

    /// <summary>The next point of <see cref="Targets"/>, the path being walked.</summary>
    [SavedRange(0, SavedRanges.MaxPeople)]
    public int TargetIndex { get; set; }

    [SavedRange(-SavedRanges.MaxWorld, SavedRanges.MaxWorld)]
    [SavedCount(SavedRanges.MaxInClub)]
    public Vector2[]? Targets { get; set; }

    [SavedRange(-SavedRanges.MaxWorld, SavedRanges.MaxWorld)]
    public Vector2 Position { get; set; }
    public AreaPosition SpawnPosition { get; set; }
    public bool Leaving { get; set; }
    public bool MovingToInner { get; set; }
}
