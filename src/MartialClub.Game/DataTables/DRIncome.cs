/*
 * Splits each arena type's levels into bands that share the same income factors. A row gives only
 * its first level, and FindBand works out where it ends from the rows after it.
 */
namespace MartialClub.Game;

/// <summary>The factors of an arena type's income from a level on.</summary>
public sealed partial class DRIncome : DataRow<DRIncome>
{
    public ArenaType Type { get; private set; }

    /// <summary>The first level of this band.</summary>
    public int Lv { get; private set; }

    public int Multiple { get; private set; }
    public float Base { get; private set; }
    public float Extra { get; private set; }

    /// <summary>
    /// Takes the level of the row with the highest id, not the highest level, so the top band must
    /// have the last id.
    /// </summary>
    public static int MaxLevel => Table.MaxIdDataRow.Lv;

    /// <summary>
    /// With bands from 1, 10 and 25, level 12 passes the first two and the last match, 10, wins.
    /// Rows of a type must therefore stand in rising level order. Below the first band the result
    /// is null.
    /// </summary>
    public static DRIncome? FindBand(ArenaType type, int level) =>
        Table.GetLastDataRow((type, level), static (row, key) => row.Type == key.type && row.Lv <= key.level);

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<ArenaType>(nameof(Type));
        Lv = cells.Int(nameof(Lv));
        Multiple = cells.Int(nameof(Multiple));
        Base = cells.Float(nameof(Base));
        Extra = cells.Float(nameof(Extra));
    }
}
