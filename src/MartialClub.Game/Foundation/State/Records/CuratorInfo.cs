/*
 * Holds the curator's saved progress and turns attribute levels into the effects that play reads.
 * Create gives every attribute level 1 and starts the curator at level 0; later levels come
 * through TryUpdateLevel, once the equipment has caught up. SetLevel is the shared last step of
 * both: it copies the table row's texts and saves. Effects are not stored but worked out from
 * DRCuratorUpgrade at each read, so a raised attribute counts at once.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The chief of all the player's clubs: his level, his equipment, and nine attributes bought with jade.</summary>
public sealed partial class CuratorInfo : BaseInfo, ISavedLevels
{
    /// <summary>The equipment tiers completed.</summary>
    [SavedRange(0, SavedLimit.Curator, Nearest = true)]
    public int Level { get; set; }

    /// <summary>
    /// Set at creation and saved with the record; both the curator's level and his equipment stop
    /// at it.
    /// </summary>
    [SavedRange(0, SavedLimit.Curator, Nearest = true)]
    public int MaxLevel { get; set; }
    /// <summary>
    /// Name, Des and Icon are copies of the DRCurator row for Level, taken by SetLevel, so they
    /// change together with it.
    /// </summary>
    public string Name { get; set; } = "";
    public string Des { get; set; } = "";
    public string Icon { get; set; } = "";

    [SavedRange(0, SavedLimit.Curator, Nearest = true)]
    public int SwordLevel { get; set; }

    [SavedRange(0, SavedLimit.Curator, Nearest = true)]
    public int CrownLevel { get; set; }

    [SavedRange(0, SavedLimit.Curator, Nearest = true)]
    public int CoatLevel { get; set; }

    [SavedRange(0, SavedLimit.Curator, Nearest = true)]
    public int BootLevel { get; set; }

    // An effect that shortens a time or lowers a cost is negative.
    public float CurrentAdventurePassRateUpEffectValue => GetAttributeEffectValue(CuratorAttribute.AdventurePassRateUp);
    public float CurrentAdventureRewardRateUpEffectValue =>
        GetAttributeEffectValue(CuratorAttribute.AdventureRewardRateUp);
    public float CurrentTutorExcerciseTimeDownEffectValue =>
        GetAttributeEffectValue(CuratorAttribute.TutorExcerciseTimeDown);
    public float CurrentPersonTransformTimeDownEffectValue =>
        GetAttributeEffectValue(CuratorAttribute.PersonTransformTimeDown);
    public float CurrentBattleRewardRateUpEffectValue => GetAttributeEffectValue(CuratorAttribute.BattleRewardRateUp);
    public float CurrentTraineeMoveSpeedUpEffectValue => GetAttributeEffectValue(CuratorAttribute.TraineeMoveSpeedUp);
    public float CurrentOfflineRewardTimeUpEffectValue => GetAttributeEffectValue(CuratorAttribute.OfflineRewardTimeUp);
    public float CurrentWriteTimeDownEffectValue => GetAttributeEffectValue(CuratorAttribute.WriteTimeDown);
    public float CurrentCombineCostDownEffectValue => GetAttributeEffectValue(CuratorAttribute.CombineFeeDown);

    /// <summary>
    /// The second argument of Range is a count, not an end, so the list ends at CombineFeeDown only
    /// while the first attribute is number 1.
    /// </summary>
    private static readonly int[] s_Kinds =
    [
        .. Enumerable.Range(CuratorAttribute.AdventurePassRateUp, CuratorAttribute.CombineFeeDown),
    ];

    /// <summary>Makes a new curator and saves him.</summary>
    public static CuratorInfo Create()
    {
        // Levels count from 0, so a table of 5 rows has 4 as its highest.
        var curator = new CuratorInfo { Attributes = AtFirstLevel(s_Kinds), MaxLevel = DRCurator.Table.Count - 1 };
        curator.SetLevel(0);
        return curator;
    }

    public void Save() => SettingExtension.SetCuratorInfo(this);

    /// <summary>
    /// Valid levels run from 1 to the number of entries in the attribute's row, so a saved 0 moves
    /// up to 1. Passing s_Kinds also brings back missing attributes, which Update relies on: it
    /// throws for one that is not in the list.
    /// </summary>
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired) =>
        RepairAttributeLevels<DRCuratorUpgrade>(
            attribute =>
                DRCuratorUpgrade.Table.GetDataRow(row => row.Type == attribute) is { } row
                    ? Enumerable.Range(1, row.Level.Count)
                    : [],
            path,
            repaired,
            s_Kinds
        );

    /// <remarks>Also runs whenever the game record is written, so a level the table lacks must not throw.</remarks>
    public float GetAttributeEffectValue(int attribute)
    {
        int level = GetLevel(attribute);
        if (level <= 0)
            return 0;
        foreach (var row in DRCuratorUpgrade.Table)
        {
            // Level 1 reads the first value, and a level past the end reads the last: level 12
            // with 10 values takes Value[9]. PlusMinus gives the effect its sign.
            if (row.Type == attribute)
                return row.Value[Math.Min(level, row.Value.Count) - 1] * row.PlusMinus;
        }

        return 0;
    }

    public bool EnableUpgradeAttribute(DRCuratorUpgrade row)
    {
        int level = GetLevel(row.Type);
        // The level is compared first because it then serves as an index; at the top level there
        // is no next entry to read. Unclock holds the curator level that the next step requires.
        return level < row.Level.Count
            && SettingExtension.GetJadeCoin() >= row.Cost[level]
            && Level >= row.Unclock[level];
    }

    /// <summary>Raises the level when all four pieces of equipment stand one above it.</summary>
    public bool TryUpdateLevel()
    {
        // From level 2, all four pieces must stand at exactly 3. They keep their levels
        // afterwards, so the next round starts from there.
        int next = Level + 1;
        if (Level >= MaxLevel || (SwordLevel, CrownLevel, CoatLevel, BootLevel) != (next, next, next, next))
            return false;
        SetLevel(next);
        return true;
    }

    private void SetLevel(int level)
    {
        // The row is looked up before anything is assigned, so a level without a row throws and
        // leaves the curator unchanged.
        var row = DRCurator.Table.First(row => row.Level == level);
        (Level, Name, Des, Icon) = (level, row.Name, row.Des, row.Icon);
        Save();
    }
}
