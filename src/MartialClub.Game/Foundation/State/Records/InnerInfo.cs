using System.Globalization;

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

    /// <summary>
    /// Room is bought one place at a time up to the club's greatest, and a trainee comes in, or is ordered, only where
    /// there is room: a capacity beyond the greatest is set to it, and trainees beyond the room go, those still
    /// waiting to be converted first.
    /// </summary>
    internal void Settle(int mapId, string path, List<(string Path, string Text)> repaired)
    {
        if (SavedRanges.Loaded<DRMap>() && DRMap.Table.GetDataRow(mapId) is { } map && Greatest(map) is { } most)
            Capacity = Within(Capacity, most, nameof(Capacity));
        // No room at all is room not yet given, which the club gives as it comes up.
        if (Capacity == 0)
            return;
        ToBeConvertedCount = Within(
            ToBeConvertedCount,
            Math.Max(0, Capacity - TraineeCount),
            nameof(ToBeConvertedCount)
        );
        TraineeCount = Within(TraineeCount, Capacity, nameof(TraineeCount));

        int Within(int value, int max, string member)
        {
            if (value <= max)
                return value;
            repaired.Add(
                (
                    $"{path}.{member}",
                    $"{value.ToString(CultureInfo.InvariantCulture)} of {max.ToString(CultureInfo.InvariantCulture)}"
                )
            );
            return max;
        }
    }

    private int? Greatest(DRMap map) =>
        Id switch
        {
            AdventureType.None => map.PeopleCount,
            AdventureType.Force => map.StrengthNum,
            AdventureType.Agility => map.SpeedNum,
            AdventureType.Skill => map.SkillNum,
            _ => null,
        };
}
