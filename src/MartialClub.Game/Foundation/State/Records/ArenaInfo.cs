using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

public sealed class ArenaInfo : BaseInfo, ISavedLevels
{
    /// <summary>The arena's slot in the club scene.</summary>
    [SavedRange(0, 1e3)]
    public int Index { get; set; }
    public ArenaType Type { get; set; }

    /// <summary>At most one of each kind. Never null, as in a club (see ClubInfo).</summary>
    [SavedCount(SavedRanges.MaxKinds)]
    public List<DecorationInfo> Decorations { get; set; } = [];

    /// <summary>The library level reached for this kind of arena.</summary>
    [SavedRange(0, SavedRanges.MaxLevel)]
    public int Level { get; set; }

    private static readonly int[] s_Kinds =
    [
        ArenaAttribute.Count,
        ArenaAttribute.TeachingIncome,
        ArenaAttribute.TeachingSpeed,
    ];

    public static ArenaInfo Create(int index, ArenaType type) =>
        new()
        {
            Index = index,
            Type = type,
            Attributes = AtFirstLevel(s_Kinds),
        };

    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired)
    {
        RepairAttributeLevels<DRArena>(
            attribute =>
                DRArena.Table.Where(row => row.Type == Type && row.Attribute == attribute).Select(row => row.Level),
            path,
            repaired,
            s_Kinds
        );
        // 0 is the library not yet visited, which needs no row.
        Level = SavedRanges.InTable<DRLibrary>(
            Level,
            () => DRLibrary.Table.Where(row => row.Type == Type).Select(row => row.Lv).Append(0),
            $"{path}.{nameof(Level)}",
            repaired
        );
    }

    /// <summary>Applies a decoration in place of any other of its kind; false when it is applied already. Does not save.</summary>
    public bool AddDecoration(DRDecorate decoration)
    {
        if (Decorations.Exists(applied => applied.Id == decoration.Id))
            return false;
        if (Decorations.Find(applied => applied.Type == decoration.Type) is { } sameKind)
            sameKind.Id = decoration.Id;
        else
            Decorations.Add(DecorationInfo.Create(decoration.Id, decoration.Type));
        return true;
    }
}
