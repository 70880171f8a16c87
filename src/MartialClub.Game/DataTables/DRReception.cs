namespace MartialClub.Game;

/// <summary>One level of a reception counter.</summary>
public sealed partial class DRReception : DataRow<DRReception>, IUpgradeInfo
{
    public int Level { get; private set; }
    public int Attribute { get; private set; }

    /// <summary>Seconds that a registration takes.</summary>
    public float Para { get; private set; }

    /// <summary>Coins to go from this level to the next.</summary>
    public double Cost { get; private set; }

    /// <summary>The counter, counted from 1.</summary>
    public int Index { get; private set; }

    /// <summary>A level of the counter with that number, counted from 1.</summary>
    public static DRReception? Find(int counter, int level) =>
        Table.GetDataRow(
            (counter, Constant.Configs.ReceiptionAttribute.Speed, level),
            static (row, key) => (row.Index, row.Attribute, row.Level) == key
        );

    public IUpgradeInfo? GetNextUpgradeInfo() => Find(Index, Level + 1);

    protected override void ReadColumns(CellReader cells)
    {
        Level = cells.Int(nameof(Level));
        Attribute = cells.Int(nameof(Attribute));
        Para = cells.Float(nameof(Para));
        Cost = cells.DoubleOrZero(nameof(Cost));
        Index = cells.Int(nameof(Index));
    }
}
