namespace MartialClub.Game;

/// <summary>The inner trainees of one kind in one club.</summary>
public sealed class InnerInfo
{
    public InnerInfo() { }

    public InnerInfo(AdventureType id) => Id = id;

    public AdventureType Id { get; set; }

    [SavedRange(0, SavedRanges.MaxPeople)]
    public int TraineeCount { get; set; }
    public bool AreaUnlock { get; set; }

    [SavedRange(0, SavedRanges.MaxPeople)]
    public int ToBeConvertedCount { get; set; }

    /// <summary>When the running conversion began; the minimum when none runs.</summary>
    public DateTime ToBeConvertedTime { get; set; }

    [SavedRange(0, SavedRanges.MaxPeople)]
    public int Capacity { get; set; }

    /// <summary>How many were ever converted into this kind.</summary>
    [SavedRange(0, 1e9)]
    public int TransformTraineeCount { get; set; }
}
