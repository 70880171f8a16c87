using System.Globalization;

namespace MartialClub.Game;

/// <summary>A record with numbered attributes that each have a level.</summary>
public abstract class BaseInfo
{
    // Never null, as in a club (see ClubInfo).
    [SavedCount(SavedRanges.MaxKinds)]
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

    /// <summary>
    /// Moves each attribute's level that has no row to the nearest that has one; levelsWithRows gives them by attribute.
    /// Where <paramref name="kinds"/>, the attributes that the record always holds, are given, an attribute of another
    /// kind, or a second of one kind, names nothing and goes, and one that is missing comes back at its first level.
    /// </summary>
    protected void RepairAttributeLevels<T>(
        Func<int, IEnumerable<int>> levelsWithRows,
        string path,
        List<(string Path, string Text)> repaired,
        params IReadOnlyCollection<int> kinds
    )
        where T : DataRow<T>, new()
    {
        if (kinds.Count > 0)
            KeepKinds(kinds, path, repaired);
        foreach (var (index, info) in Attributes.Index())
        {
            string at = $"{path}.{nameof(Attributes)}[{index}].{nameof(AttributeInfo.Level)}";
            info.Level = SavedRanges.InTable<T>(info.Level, () => levelsWithRows(info.Attribute), at, repaired);
        }
    }

    // In place, so that the others keep their order: an attribute that names no kind takes a missing one, with its
    // level, as a damaged id most likely stood for it.
    private void KeepKinds(IReadOnlyCollection<int> kinds, string path, List<(string Path, string Text)> repaired)
    {
        var missing = new Queue<int>(kinds.Where(kind => GetAttributeInfo(kind) == null));
        var seen = new HashSet<int>();
        var kept = new List<AttributeInfo>();
        foreach (var (index, info) in Attributes.Index())
        {
            if (kinds.Contains(info.Attribute) && seen.Add(info.Attribute))
            {
                kept.Add(info);
                continue;
            }
            string at = $"{path}.{nameof(Attributes)}[{index}].{nameof(AttributeInfo.Attribute)}";
            repaired.Add((at, info.Attribute.ToString(CultureInfo.InvariantCulture)));
            if (missing.TryDequeue(out int kind))
                kept.Add(AttributeInfo.Create(kind, info.Level));
        }
        foreach (int kind in missing)
        {
            repaired.Add(($"{path}.{nameof(Attributes)}", $"without {kind}"));
            kept.Add(AttributeInfo.Create(kind, 1));
        }
        Attributes = kept;
    }

    protected static List<AttributeInfo> AtFirstLevel(params IEnumerable<int> attributes) =>
        [.. attributes.Select(attribute => AttributeInfo.Create(attribute, 1))];
}
