namespace MartialClub.Game;

/// <summary>An arena that can be built. Its id is its type.</summary>
public sealed partial class DRBuild : DataRow<DRBuild>
{
    /// <summary>How an arena grows: by separate facilities, or by more places on one.</summary>
    public enum ArenaShowType
    {
        None = 0,
        BuildFacility = 1,
        ExpansionStaff = 2,
    }

    public int Scene { get; private set; }
    public ArenaType Type { get; private set; }
    public double Cost { get; private set; }
    public string Icon { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string Place { get; private set; } = "";

    /// <summary>The most facilities that the arena can hold.</summary>
    public int Facility { get; private set; }

    /// <summary>Asset name of the arena.</summary>
    public string Entity { get; private set; } = "";

    /// <summary>Asset name of one of its facilities.</summary>
    public string Prefab { get; private set; } = "";

    public ArenaShowType ShowType { get; private set; }

    /// <summary>What the cost of an income upgrade grows from.</summary>
    public float BaseCost { get; private set; }

    public string Desc { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Scene = cells.Int(nameof(Scene));
        Type = cells.Enum<ArenaType>(nameof(Type));
        Cost = cells.Double(nameof(Cost));
        Icon = cells.String(nameof(Icon));
        Name = cells.String(nameof(Name));
        Place = cells.String(nameof(Place));
        Facility = cells.Int(nameof(Facility));
        Entity = cells.String(nameof(Entity));
        Prefab = cells.String(nameof(Prefab));
        ShowType = cells.Enum<ArenaShowType>(nameof(ShowType));
        BaseCost = cells.Float(nameof(BaseCost));
        Desc = cells.String(nameof(Desc));
    }
}
