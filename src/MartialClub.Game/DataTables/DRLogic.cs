namespace MartialClub.Game;

/// <summary>One cell of the matrix that says which style beats which.</summary>
public sealed partial class DRLogic : DataRow<DRLogic>
{
    /// <summary>The attacker's style.</summary>
    public AttributeType RoleType { get; private set; }

    /// <summary>The defender's style.</summary>
    public AttributeType BlockType { get; private set; }

    /// <summary>Above 0 the attacker has the upper hand, below 0 the defender.</summary>
    public int Para { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        RoleType = cells.Enum<AttributeType>(nameof(RoleType));
        BlockType = cells.Enum<AttributeType>(nameof(BlockType));
        Para = cells.Int(nameof(Para));
    }
}
