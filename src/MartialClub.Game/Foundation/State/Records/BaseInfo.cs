namespace MartialClub.Game;

/// <summary>A record with numbered attributes that each have a level.</summary>
public abstract class BaseInfo
{
    // Never null, as in a club (see ClubInfo).
    public List<AttributeInfo> Attributes { get; set; } = [];

    public AttributeInfo? GetAttributeInfo(int attribute)
    {
        foreach (var info in Attributes)
        {
            if (info.Attribute == attribute)
                return info;
        }

        return null;
    }

    /// <summary>The level of an attribute; 0 when the record does not have it.</summary>
    public int GetLevel(int attribute) => GetAttributeInfo(attribute)?.Level ?? 0;

    public void Update(int attribute, int level) => Attributes.First(info => info.Attribute == attribute).Level = level;

    public void Reset() => Attributes.ForEach(info => info.Level = 1);

    /// <summary>Moves each attribute's level that has no row to the nearest that has one; levelsWithRows gives them by attribute.</summary>
    protected void RepairAttributeLevels<T>(
        Func<int, IEnumerable<int>> levelsWithRows,
        string path,
        List<(string Path, string Text)> repaired
    )
        where T : DataRow<T>, new()
    {
        foreach (var (index, info) in Attributes.Index())
        {
            string at = $"{path}.{nameof(Attributes)}[{index}].{nameof(AttributeInfo.Level)}";
            info.Level = SavedRanges.InTable<T>(info.Level, () => levelsWithRows(info.Attribute), at, repaired);
        }
    }

    protected static List<AttributeInfo> AtFirstLevel(params IEnumerable<int> attributes) =>
        [.. attributes.Select(attribute => AttributeInfo.Create(attribute, 1))];
}
