/*
 * Shows the head of the club, dresses him from his record and puts an arrow on him while some
 * upgrade is open to him. Equip turns each piece's level into a picture name through ImageOf and
 * hands the names to the figure's equipment and role parts. OnShow does this once and then
 * listens: an equipment upgrade dresses him again, while a change of level or jade coins only
 * rechecks the arrow.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The head of the club, in the equipment that he has earned.</summary>
public sealed class Curator : Actor
{
    private const int CuratorRole = 1;

    protected override string Title => "Chief";

    /// <summary>Puts a curator's figure into the equipment of a record. A piece that was never raised stays as it is.</summary>
    public static void Equip(Node figure, CuratorInfo curator)
    {
        // One picture name covers robe and sleeves, parted by a comma: "a,b" gives body "a" and
        // arm "b", while "a" alone leaves the arm null. Without a row the array is empty and both
        // are null.
        string[] coat = ImageOf(CuratorEquipment.Coat, curator.CoatLevel)?.Split(',') ?? [];
        figure.FindFirst<EquipmentConfigs>()!.Arm(ImageOf(CuratorEquipment.Sword, curator.SwordLevel));
        figure
            .FindFirst<RoleConfigs>()!
            .Dress(
                head: ImageOf(CuratorEquipment.Crown, curator.CrownLevel),
                body: coat.ElementAtOrDefault(0),
                arm: coat.ElementAtOrDefault(1),
                leg: ImageOf(CuratorEquipment.Boot, curator.BootLevel)
            );
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<CuratorEquipmentUpgradedEventArgs>((_, _) => Equip(Node, Game.CuratorInfo));
        Listen<CuratorLevelChangedArgs>((_, _) => CheckArrowBubbleState());
        Listen<JadeCoinChangedEventArgs>((_, _) => CheckArrowBubbleState());
        AttachToParent();
        UpdateSortingOrder();
        Equip(Node, Game.CuratorInfo);
        CachedAnimation.Play(AnimationChiefWork);
        CheckArrowBubbleState();
    }

    /// <summary>
    /// A row must match the curator's role, the piece and the exact star level; there is no falling
    /// back to a lower level, and no match gives null.
    /// </summary>
    private static string? ImageOf(int piece, int level) =>
        DRStarUpgrade
            .Table.GetDataRow(row => row.Role == CuratorRole && row.EquipType == piece && row.Star == level)
            ?.RoleImage;

    private void CheckArrowBubbleState() =>
        SetArrowBubble(DRCuratorUpgrade.Table.Any(Game.CuratorInfo.EnableUpgradeAttribute));
}
