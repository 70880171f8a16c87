namespace MartialClub.Game;

/// <summary>The inner trainees of one kind in one club.</summary>
public sealed class InnerInfo
{
    public InnerInfo() { }

    public InnerInfo(AdventureType id) => Id = id;

    public AdventureType Id { get; set; }
    public int TraineeCount { get; set; }
    public bool AreaUnlock { get; set; }
    public int ToBeConvertedCount { get; set; }

    /// <summary>When the running conversion began; the minimum when none runs.</summary>
    public DateTime ToBeConvertedTime { get; set; }
    public int Capacity { get; set; }

    /// <summary>How many were ever converted into this kind.</summary>
    public int TransformTraineeCount { get; set; }
}
