/*
 * Forms a ladder of recruiting levels for each attribute. Find looks up a step by attribute and
 * level, and GetNextUpgradeInfo uses it to climb.
 */
namespace MartialClub.Game;

/// <summary>One level of recruiting.</summary>
public sealed partial class DRRecuit : DataRow<DRRecuit>, IUpgradeInfo
{
    public int Level { get; private set; }
    public int Attribute { get; private set; }
    public float Para { get; private set; }

    /// <summary>Coins to go from this level to the next.</summary>
    public double Cost { get; private set; }

    public static DRRecuit? Find(int attribute, int level) =>
        Table.GetDataRow((attribute, level), static (row, key) => (row.Attribute, row.Level) == key);

    /// <summary>
    /// Stays on the same attribute and gives null when level + 1 has no row, so a gap in the levels
    /// ends the ladder early.
    /// </summary>
    public IUpgradeInfo? GetNextUpgradeInfo() => Find(Attribute, Level + 1);

    protected override void ReadColumns(CellReader cells)
    {
        Level = cells.Int(nameof(Level));
        Attribute = cells.Int(nameof(Attribute));
        Para = cells.Float(nameof(Para));
        Cost = cells.DoubleOrZero(nameof(Cost));
    }
}
