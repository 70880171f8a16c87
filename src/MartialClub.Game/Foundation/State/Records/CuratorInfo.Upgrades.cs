using static MartialClub.Game.Constant.Configs;
using Condition = MartialClub.Game.Constant.Configs.CuratorEquipmentUnclockCondition;

namespace MartialClub.Game;

public sealed partial class CuratorInfo
{
    private const int CuratorRole = 1;
    private const int PiecesPerTier = 4;
    private const int NeverMet = 0;
    private const int AlwaysMet = -1;

    /// <summary>Buys the next level of an attribute with jade; false, with nothing changed, when that is not allowed.</summary>
    public bool UpgradeAttribute(DRCuratorUpgrade row)
    {
        if (!EnableUpgradeAttribute(row))
            return false;
        int level = GetLevel(row.Type);
        Update(row.Type, level + 1);
        GameController.Instance.AddJadeCoin(-row.Cost[level], JadeSource.CuratorAttribute);
        Save();
        return true;
    }

    public int GetEquipmentLevel(int equipmentType) =>
        equipmentType switch
        {
            CuratorEquipment.Sword => SwordLevel,
            CuratorEquipment.Crown => CrownLevel,
            CuratorEquipment.Coat => CoatLevel,
            CuratorEquipment.Boot => BootLevel,
            _ => -1,
        };

    /// <summary>The condition of a piece's next step: 0 when it has no step, negative when the step is free.</summary>
    public int TransformConditionId(int equipmentType)
    {
        int level = GetEquipmentLevel(equipmentType);
        if (level >= MaxLevel || level < Level)
            return NeverMet;
        return level == Level && SettingExtension.IsOpenCuratorEqipmentTest()
            ? AlwaysMet
            : PiecesPerTier * level + equipmentType;
    }

    public bool EnableUpgradeEquipment(int equipmentType) =>
        TransformConditionId(equipmentType) is var id && (id < 0 || CheckUpgradeLevelCondition(id));

    public bool CheckUpgradeLevelCondition(int conditionId)
    {
        if (DRStarUpgrade.Table.GetDataRow(conditionId) is not { Role: CuratorRole, Target: var target })
            return false;
        var game = GameController.Instance;
        return conditionId switch
        {
            Condition.Sword_1 => game.GetArenaTotalLevel() >= target,
            Condition.Crown_1 or Condition.Sword_2 or Condition.Sword_4 => game.GetMentorTotalLevel() >= target,
            Condition.Coat_1 => game.GetHadRecruitedCount() >= target,
            Condition.Boot_1 => game.AdventurePassed(target),
            Condition.Crown_2 => game.GetAvailableTutorCount() >= target,
            Condition.Coat_2 => game.GetBookCopyCount() >= target,
            Condition.Boot_2 or Condition.Boot_3 or Condition.Boot_4 => game.BattlePassed(target),
            Condition.Sword_3 => game.GetHadConvertedCount() >= target,
            Condition.Crown_3 => game.GetAvailableTutorExcerciseTimes() >= target,
            Condition.Coat_3 => game.GetBookCombinedCount() >= target,
            Condition.Crown_4 => game.GetAvailableTutorTotalLevel() >= target,
            Condition.Coat_4 => game.GetInnerTotalCapacity() >= target,
            _ => false,
        };
    }

    /// <summary>Raises a piece by one, at no cost, when its condition is met.</summary>
    public bool UpgradeEquipment(int type)
    {
        if (!EnableUpgradeEquipment(type))
            return false;
        _ = type switch
        {
            CuratorEquipment.Sword => SwordLevel++,
            CuratorEquipment.Crown => CrownLevel++,
            CuratorEquipment.Coat => CoatLevel++,
            _ => BootLevel++,
        };
        Save();
        return true;
    }

    public bool UpgradeSword() => UpgradeEquipment(CuratorEquipment.Sword);

    public bool UpgradeCrown() => UpgradeEquipment(CuratorEquipment.Crown);

    public bool UpgradeCoat() => UpgradeEquipment(CuratorEquipment.Coat);

    public bool UpgradeBoot() => UpgradeEquipment(CuratorEquipment.Boot);
}
