/*
 * Raises the curator by two separate routes: attributes are paid for in jade, while equipment
 * pieces rise at no cost once a condition from DRStarUpgrade is met. For a piece, its level and
 * type give a condition id, the id gives a table row, and the row's target is compared with
 * progress that GameController reports. Each upgrade asks its own Enable check first and saves the
 * curator after the change. Raising a piece leaves Level alone; TryUpdateLevel has to be called
 * for that.
 */
using static MartialClub.Game.Constant.Configs;
using Condition = MartialClub.Game.Constant.Configs.CuratorEquipmentUnclockCondition;

namespace MartialClub.Game;

public sealed partial class CuratorInfo
{
    private const int CuratorRole = 1;
    private const int PiecesPerTier = 4;
    /// <summary>
    /// This and AlwaysMet are returned by TransformConditionId in place of a real condition id.
    /// </summary>
    private const int NeverMet = 0;
    private const int AlwaysMet = -1;

    /// <summary>Buys the next level of an attribute with jade; false, with nothing changed, when that is not allowed.</summary>
    public bool UpgradeAttribute(DRCuratorUpgrade row)
    {
        if (!EnableUpgradeAttribute(row))
            return false;
        // Read before the update, because the price list is indexed by the level being left: going
        // from 3 to 4 costs Cost[3], the fourth entry.
        int level = GetLevel(row.Type);
        Update(row.Type, level + 1);
        GameController.Instance.AddJadeCoin(-row.Cost[level], JadeSource.CuratorAttribute);
        Save();
        return true;
    }

    /// <summary>
    /// An unknown type gives -1, which is below any curator level, so TransformConditionId finds no
    /// step for it.
    /// </summary>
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
        // A piece takes part only from the curator's own level up to, but not including, MaxLevel.
        if (level >= MaxLevel || level < Level)
            return NeverMet;
        // The test setting frees only the step that starts at the curator's level; a piece already
        // ahead still needs its condition. Ids run in blocks of four per level, so a piece of type
        // 3 at level 2 asks for 4 * 2 + 3 = 11.
        return level == Level && SettingExtension.IsOpenCuratorEqipmentTest()
            ? AlwaysMet
            : PiecesPerTier * level + equipmentType;
    }

    /// <summary>
    /// A negative id passes without a table lookup; any other, 0 included, must pass the full
    /// check.
    /// </summary>
    public bool EnableUpgradeEquipment(int equipmentType) =>
        TransformConditionId(equipmentType) is var id && (id < 0 || CheckUpgradeLevelCondition(id));

    public bool CheckUpgradeLevelCondition(int conditionId)
    {
        // An id outside the known conditions, without a row, or whose row is for another role
        // counts as not met.
        if (
            conditionId is < Condition.Sword_1 or > Condition.Boot_4
            || DRStarUpgrade.Table.GetDataRow(conditionId) is not { Role: CuratorRole, Target: var target }
        )
            return false;
        var game = GameController.Instance;
        // The target's meaning depends on the condition: a chapter for Boot_1, a battle for the
        // other boots, and otherwise a number to reach. The boots are handled first because
        // GetConditionCount has no number for them.
        return conditionId switch
        {
            Condition.Boot_1 => game.AdventurePassed(target),
            Condition.Boot_2 or Condition.Boot_3 or Condition.Boot_4 => game.BattlePassed(target),
            _ => GetConditionCount(conditionId) >= target,
        };
    }

    /// <summary>How far a condition that counts has come; null for one that asks for a chapter or a battle won.</summary>
    public static int? GetConditionCount(int conditionId)
    {
        var game = GameController.Instance;
        return conditionId switch
        {
            Condition.Sword_1 => game.GetArenaTotalLevel(),
            Condition.Crown_1 or Condition.Sword_2 or Condition.Sword_4 => game.GetMentorTotalLevel(),
            Condition.Coat_1 => game.GetHadRecruitedCount(),
            Condition.Crown_2 => game.GetAvailableTutorCount(),
            Condition.Coat_2 => game.GetBookCopyCount(),
            Condition.Sword_3 => game.GetHadConvertedCount(),
            Condition.Crown_3 => game.GetAvailableTutorExcerciseTimes(),
            Condition.Coat_3 => game.GetBookCombinedCount(),
            Condition.Crown_4 => game.GetAvailableTutorTotalLevel(),
            Condition.Coat_4 => game.GetInnerTotalCapacity(),
            Condition.Boot_1 or Condition.Boot_2 or Condition.Boot_3 or Condition.Boot_4 => null,
            _ => 0,
        };
    }

    /// <summary>Raises a piece by one, at no cost, when its condition is met.</summary>
    public bool UpgradeEquipment(int type)
    {
        if (!EnableUpgradeEquipment(type))
            return false;
        // Only boots reach the last arm, since the check above has already refused an unknown
        // type.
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
