using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

public sealed class ArenaInfo : BaseInfo
{
    /// <summary>The arena's slot in the club scene.</summary>
    public int Index { get; set; }
    public ArenaType Type { get; set; }

    /// <summary>At most one of each kind.</summary>
    public List<DecorationInfo> Decorations { get; set; } = [];

    /// <summary>The library level reached for this kind of arena.</summary>
    public int Level { get; set; }

    public static ArenaInfo Create(int index, ArenaType type) =>
        new()
        {
            Index = index,
            Type = type,
            Attributes = AtFirstLevel(
                ArenaAttribute.Count,
                ArenaAttribute.TeachingIncome,
                ArenaAttribute.TeachingSpeed
            ),
        };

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
