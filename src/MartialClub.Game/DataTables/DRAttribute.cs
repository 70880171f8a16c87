namespace MartialClub.Game;

/// <summary>The price of one step of the inner-trainee capacity.</summary>
public sealed partial class DRAttribute : DataRow<DRAttribute>
{
    /// <summary>Whose capacity: the trainees waiting to be converted, or one inner kind.</summary>
    public enum AttributeType
    {
        Normal = 0,
        Inner = 1,
    }

    /// <summary>The capacity that the step reaches.</summary>
    public int Lv { get; private set; }

    public double Cost { get; private set; }
    public AttributeType Type { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Lv = cells.Int(nameof(Lv));
        Cost = cells.Double(nameof(Cost));
        Type = cells.Enum<AttributeType>(nameof(Type));
    }
}
