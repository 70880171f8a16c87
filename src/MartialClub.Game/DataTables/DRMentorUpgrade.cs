/*
 * Keeps a whole skill of one building's mentor in a single row, with parallel lists indexed by
 * level. Find picks the row by building and skill type, and the Get methods then turn a level from
 * 1 into a list index. Value and Cost need at least as many items as Level, since GetMaxLevel
 * counts Level alone.
 */
namespace MartialClub.Game;

/// <summary>One skill of an arena's mentor, with an item in each list for each level from 1.</summary>
public sealed partial class DRMentorUpgrade : DataRow<DRMentorUpgrade>
{
    /// <summary>1 lowers upgrade costs, 2 raises fees, 3 shortens training.</summary>
    public int Type { get; private set; }

    public int Building { get; private set; }
    public IReadOnlyList<string> Level { get; private set; } = [];
    public int PlusMinus { get; private set; }
    public IReadOnlyList<float> Value { get; private set; } = [];
    public IReadOnlyList<double> Cost { get; private set; } = [];
    public IReadOnlyList<int> Unlock { get; private set; } = [];
    public string Name { get; private set; } = "";
    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";

    /// <summary>
    /// The pair should be unique in the table, as only one row is returned; null means that no row
    /// matches.
    /// </summary>
    public static DRMentorUpgrade? Find(int building, int type) =>
        Table.GetDataRow((building, type), static (row, key) => (row.Building, row.Type) == key);

    public int GetMaxLevel() => Level.Count;

    /// <summary>
    /// Level 3 reads item 2, and level 0 throws, so an unlearned skill must be handled before the
    /// call. PlusMinus is not applied here.
    /// </summary>
    public float GetEffectValue(int level) => Value[level - 1];

    /// <summary>Jade to reach the level.</summary>
    public double GetCost(int level) => Cost[level - 1];

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Int(nameof(Type));
        Building = cells.Int(nameof(Building));
        Level = cells.Strings(nameof(Level));
        PlusMinus = cells.Int(nameof(PlusMinus));
        Value = cells.Floats(nameof(Value));
        Cost = cells.Doubles(nameof(Cost));
        Unlock = cells.Ints(nameof(Unlock));
        Name = cells.String(nameof(Name));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
    }
}
