namespace MartialClub.Game;

/// <summary>One attribute of the curator, with an item in each list for each level.</summary>
public sealed partial class DRCuratorUpgrade : DataRow<DRCuratorUpgrade>
{
    /// <summary>One of <see cref="Constant.Configs.CuratorAttribute"/>.</summary>
    public int Type { get; private set; }

    public IReadOnlyList<int> Level { get; private set; } = [];
    public int PlusMinus { get; private set; }

    /// <summary>The effect at level L is item L - 1, times <see cref="PlusMinus"/>.</summary>
    public IReadOnlyList<float> Value { get; private set; } = [];

    /// <summary>Jade to leave level L is item L.</summary>
    public IReadOnlyList<int> Cost { get; private set; } = [];

    /// <summary>The curator level needed to leave level L is item L.</summary>
    public IReadOnlyList<int> Unclock { get; private set; } = [];

    public string Name { get; private set; } = "";
    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Int(nameof(Type));
        Level = cells.Ints(nameof(Level));
        PlusMinus = cells.Int(nameof(PlusMinus));
        Value = cells.Floats(nameof(Value));
        Cost = cells.Ints(nameof(Cost));
        Unclock = cells.Ints(nameof(Unclock));
        Name = cells.String(nameof(Name));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
    }
}
