namespace MartialClub.Game;

/// <summary>The curator's five swords, "Weapon1" to "Weapon5".</summary>
public sealed class EquipmentConfigs(RoleConfigs rig) : Node(nameof(EquipmentConfigs))
{
    private readonly SpriteRenderer[] m_Weapons = [.. Prop.Weapons.Select(rig.GetProp)];

    public IReadOnlyList<SpriteRenderer> Weapons => m_Weapons;

    /// <summary>Gives all five a sprite of the role atlas; with no name they stay as they are.</summary>
    public void Arm(string? sword) => RoleConfigs.Wear(sword, m_Weapons);
}
