namespace MartialClub.Game;

public sealed partial class DRStarUpgrade
{
    public const int CuratorRole = 1;

    /// <summary>The curator's piece of a type at a star, or null when the table has none.</summary>
    public static DRStarUpgrade? ForCurator(int star, int equipType) =>
        Table.GetDataRow(row => row.Role == CuratorRole && row.Star == star && row.EquipType == equipType);
}
