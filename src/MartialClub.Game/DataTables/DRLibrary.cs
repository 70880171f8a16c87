namespace MartialClub.Game;

/// <summary>One library level of an arena type.</summary>
public sealed partial class DRLibrary : DataRow<DRLibrary>
{
    public int Lv { get; private set; }
    public ArenaType Type { get; private set; }

    /// <summary>Jade to reach this level.</summary>
    public int Cost { get; private set; }

    /// <summary>The share taken off the training time.</summary>
    public float Time { get; private set; }

    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";

    public static DRLibrary? Find(ArenaType type, int level) =>
        Table.GetDataRow((type, level), static (row, key) => (row.Type, row.Lv) == key);

    protected override void ReadColumns(CellReader cells)
    {
        Lv = cells.Int(nameof(Lv));
        Type = cells.Enum<ArenaType>(nameof(Type));
        Cost = cells.Int(nameof(Cost));
        Time = cells.Float(nameof(Time));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
    }
}
