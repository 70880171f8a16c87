namespace MartialClub.Game;

/// <summary>A piece of the curator's equipment. Its id is the number of the condition that earns it.</summary>
public sealed partial class DRStarUpgrade : DataRow<DRStarUpgrade>
{
    /// <summary>1 for the curator; other rows are not read.</summary>
    public int Role { get; private set; }

    public int Star { get; private set; }
    public int Type { get; private set; }
    public int SubType { get; private set; }
    public string Des { get; private set; } = "";

    /// <summary>The count to reach, or the chapter or battle to pass.</summary>
    public int Target { get; private set; }

    public int RewardType { get; private set; }
    public int Reward { get; private set; }

    /// <summary>One of <see cref="Constant.Configs.CuratorEquipment"/>.</summary>
    public int EquipType { get; private set; }

    public string Equip { get; private set; } = "";
    public string EquipQuality { get; private set; } = "";
    public string RoleImage { get; private set; } = "";
    public string EquipName { get; private set; } = "";
    public string EquipDes { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Role = cells.Int(nameof(Role));
        Star = cells.Int(nameof(Star));
        Type = cells.Int(nameof(Type));
        SubType = cells.Int(nameof(SubType));
        Des = cells.String(nameof(Des));
        Target = cells.Int(nameof(Target));
        RewardType = cells.Int(nameof(RewardType));
        Reward = cells.Int(nameof(Reward));
        EquipType = cells.Int(nameof(EquipType));
        Equip = cells.String(nameof(Equip));
        EquipQuality = cells.String(nameof(EquipQuality));
        RoleImage = cells.String(nameof(RoleImage));
        EquipName = cells.String(nameof(EquipName));
        EquipDes = cells.String(nameof(EquipDes));
    }
}
