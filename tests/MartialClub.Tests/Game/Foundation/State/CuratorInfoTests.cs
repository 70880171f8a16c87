/*
 * Checks the curator's upgrades mostly against the loaded tables, so that prices and ranks may
 * change without breaking the tests. Attributes take jade and rank, and a rank takes one step of
 * all four pieces. The constructor calls Load, which must be called again after a Restart before
 * the curator is read.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class CuratorInfoTests : IDisposable
{
    private readonly SaveRig m_Rig = new();

    public CuratorInfoTests() => Load();

    /// <summary>
    /// Looked up at each use, so that after a reload the tests see the new curator and not the old
    /// one.
    /// </summary>
    private static CuratorInfo Curator => GameController.Instance.CuratorInfo;

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void AnAttributeNeedsJadeAndRankAndStopsAtItsTop()
    {
        var row = DRCuratorUpgrade.Table.First(row => row.Type == CuratorAttribute.PersonTransformTimeDown);
        SetJadeCoin(row.Cost[1] - 1);
        Assert.False(Curator.UpgradeAttribute(row));

        // The first entry of Cost is left out of the sum, so buying every level must leave exactly
        // 1000.
        SetJadeCoin(row.Cost.Skip(1).Sum() + 1000);
        while (Curator.UpgradeAttribute(row)) { }
        // Unclock holds the rank that each level needs; at rank 0 the loop stops after the levels
        // that ask for 0.
        Assert.Equal(row.Unclock.Count(rank => rank == 0), Curator.GetLevel(row.Type));

        Curator.Level = Curator.MaxLevel;
        while (Curator.UpgradeAttribute(row)) { }
        m_Rig.Restart();
        Load();
        Assert.Equal((1000, -row.Value[^1]), (GetJadeCoin(), Curator.CurrentPersonTransformTimeDownEffectValue));
    }

    [Fact]
    public void EachRankTakesAllFourPieces()
    {
        Assert.False(Curator.UpgradeCoat());
        AddHadRecruitedCount(DRStarUpgrade.Table[CuratorEquipmentUnclockCondition.Coat_1].Target);
        Assert.True(Curator.UpgradeCoat());

        // The steps below meet no further conditions and rely on this setting.
        GameEntry.Setting.SetInt("OpenCuratorEqipmentTest", 1);
        Assert.True(Curator.UpgradeSword() && Curator.UpgradeCrown());
        // The sword cannot run ahead of its rank, 5 names no piece, and the boot is still missing.
        Assert.False(Curator.UpgradeSword() || Curator.UpgradeEquipment(5) || Curator.TryUpdateLevel());
        Assert.True(Curator.UpgradeBoot() && Curator.TryUpdateLevel());
        Assert.Equal(DRCurator.Table.First(row => row.Level == 1).Name, Curator.Name);

        while (Curator.UpgradeSword() && Curator.UpgradeCrown() && Curator.UpgradeCoat() && Curator.UpgradeBoot())
            Assert.True(Curator.TryUpdateLevel());
        Assert.Equal((Curator.MaxLevel, Curator.MaxLevel), (Curator.Level, Curator.SwordLevel));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(-1, true)] // Every battle is won.
    public void ABattleConditionHoldsOnceThatBattleIsBehind(int currentBattle, bool met)
    {
        Assert.Equal(10, DRStarUpgrade.Table[CuratorEquipmentUnclockCondition.Boot_2].Target);
        SetCurBattle(currentBattle);

        Assert.Equal(met, Curator.CheckUpgradeLevelCondition(CuratorEquipmentUnclockCondition.Boot_2));
    }

    private static void Load()
    {
        GameTables.LoadAll();
        GameController.Instance.LoadState();
    }
}
