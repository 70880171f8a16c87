namespace MartialClub.Game;

/// <summary>One level of one attribute of an arena type.</summary>
public sealed partial class DRArena : DataRow<DRArena>, IUpgradeInfo
{
    public ArenaType Type { get; private set; }

    /// <summary>One of <see cref="Constant.Configs.ArenaAttribute"/>.</summary>
    public int Attribute { get; private set; }

    public int Level { get; private set; }
    public float Para { get; private set; }

    /// <summary>Coins to go from this level to the next.</summary>
    public double Cost { get; private set; }

    /// <summary>On a capacity row, the income level needed to upgrade from it.</summary>
    public int Condition { get; private set; }

    public static DRArena? Find(ArenaType type, int attribute, int level) =>
        Table.GetDataRow((type, attribute, level), static (row, key) => (row.Type, row.Attribute, row.Level) == key);

    public IUpgradeInfo? GetNextUpgradeInfo() => Find(Type, Attribute, Level + 1);

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<ArenaType>(nameof(Type));
        Attribute = cells.Int(nameof(Attribute));
        Level = cells.Int(nameof(Level));
        Para = cells.Float(nameof(Para));
        Cost = cells.DoubleOrZero(nameof(Cost));
        Condition = cells.Int(nameof(Condition));
    }
}
