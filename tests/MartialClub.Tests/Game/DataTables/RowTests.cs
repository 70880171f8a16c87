/*
 * Checks how rows of the game's data tables are parsed and how they answer questions about their
 * neighbours. Each test hands a few handwritten rows to the Load helper, which turns spaces into
 * tabs, parses the text and registers the table in the static GameEntry.DataTable, where the row
 * classes then look it up. Because of that helper, two spaces in a row, or one at the end, stand
 * for an empty cell. The last test also needs a logged-in save, since its answers depend on saved
 * progress.
 */
namespace MartialClub.Tests;

public sealed class RowTests : IDisposable
{
    /// <summary>
    /// The tables sit in static state that outlives a test, and xUnit disposes the class after each
    /// one, so this reset keeps rows from leaking into the next.
    /// </summary>
    public void Dispose() => Statics.Reset();

    [Fact]
    public void ParameterComesFromTheFirstRowOfTheCurrentTable()
    {
        Load<DRParam>(
            "1 Write_AD 2,30",
            "2 Write_AD 9,9",
            "3 Unlock_Reception8 1e9",
            "4 DeadPercentage 0,0.1,0.2;1,0,0.1"
        );

        // The first Write_AD row wins over the second, and its 30 is given in minutes: 30 * 60 =
        // 1800 seconds.
        Assert.Equal((2, 1800), (DRParam.WriteSpeedUpFac, DRParam.WriteSpeedUpDuration));
        // The argument counts from zero but the row names from one, so 7 reads Unlock_Reception8.
        // Levels without a row give 0 instead of an error.
        Assert.Equal([0, 1e9, 0], ((int[])[0, 7, 8]).Select(Param.UnlockReception));
        Assert.Equal([(0, 0.1f, 0.2f), (1, 0, 0.1f)], Param.DeadPercentage);

        Load<DRParam>("1 Write_AD 3,1", "2 AD_Gap 5");

        Assert.Equal(3, DRParam.WriteSpeedUpFac);
        // A cell that cannot be read is reported with its row's id and name; a required row that
        // is absent is reported by name.
        Assert.Contains("id 2 (AD_Gap)", Assert.Throws<DataTableException>(() => Param.AD_Gap).Message);
        Assert.Contains("no row named AD_Coin", Assert.Throws<DataTableException>(() => Param.AD_Coin).Message);
    }

    [Fact]
    public void NextLevelStaysWithItsOwnSubject()
    {
        // Rows 2 and 3 are decoys for row 1: one differs in the second cell, the other in the
        // third. Only row 4 matches both and is one level up.
        Load<DRArena>("1 1 1 1 1 5 0", "2 2 1 2 2 5 0", "3 1 2 2 9 5 0", "4 1 1 2 2  0");
        Load<DRReception>("1 1 1 4 5 1", "2 1 1 4 5 2", "3 2 1 3 6 2", "4 2 1 3 7 1");
        Load<DRTutor>("1 1 1 0 5 1 9 0 ", "2 2 1 0 5 1 9 0 ", "3 2 1 1 0 2 9 0 ");

        Assert.Same(DRArena.Table[4], DRArena.Table[1].GetNextUpgradeInfo());
        Assert.Null(DRArena.Table[4].GetNextUpgradeInfo());
        Assert.Same(DRReception.Table[4], DRReception.Table[1].GetNextUpgradeInfo());
        Assert.Same(DRReception.Table[3], DRReception.Table[2].GetNextUpgradeInfo());
        Assert.Same(DRTutor.Table[3], DRTutor.Table[2].NextLevel());
        Assert.Equal([false, true, false], DRTutor.Table.Select(row => row.HasNextLevel()));
    }

    [Fact]
    public void BattleCountsRoundsAndShufflesItsEnemies()
    {
        Load<DRBattle>("1 1 1 3 1,2,3 1,1;2,2;3,3;1,4;2,5;3,6 9 1 0,0,0,1,0,0", "2 1 2 1 1 1,1 9 1 0");
        DRBattle battle = DRBattle.Table[1];

        Assert.Equal(
            (6, 1, 3, 0),
            (battle.AllTutorNumber(), battle.TutorNumber(1), battle.TutorNumber(3), battle.TutorNumber(4))
        );
        // MaskFlag counts rounds from zero, unlike TutorNumber. Round 2 skips the 1 + 2 flags of
        // the rounds before it, so (2, 0) is the fourth flag, the one that is set.
        Assert.Equal((true, false, false), (battle.MaskFlag(2, 0), battle.MaskFlag(2, 1), battle.MaskFlag(1, 1)));
        Assert.Equal([true, false], DRBattle.Table.Select(row => row.HasNextBattle()));
        var drawn = battle.GenerateBattleList().ConvertAll(enemy => (enemy.Item1, enemy.Item2));
        Assert.NotEqual(battle.Enemy, drawn);
        // The second numbers run from 1 to 6 without repeats, so sorting by them restores the
        // table's order and proves that no enemy was lost or doubled.
        Assert.Equal(battle.Enemy, drawn.OrderBy(enemy => enemy.Item2));
    }

    [Fact]
    public void LayoutGivesPlacesWithTheirBranches()
    {
        // A bar parts the main places, brackets hold a place's branches and semicolons part those.
        Load<DRAdventureMap>("1 1 1,1,r|2,3,U[1,2,L;2,2,D] a b c d e");

        Assert.Equal(
            ["1 Normal None []", "2 Obstacle Up [1 Reward Left [], 2 Reward Down []]"],
            DRAdventureMap.Table[1].ParseLayout().Select(Describe)
        );

        static string Describe(MapItemInfo place) =>
            $"{place.Chapter} {place.Type} {place.Dir} [{string.Join(", ", place.SubMapItemInfos.Select(Describe))}]";
    }

    [Fact]
    public void ChaptersLinkAlongTheirOwnPath()
    {
        string[] places = ["1 1 1 0", "2 1 2 0", "3 1 2 1", "4 1 2 2", "5 1 3 0", "6 2 4 0"];
        Load<DRChapter>([.. places.Select(place => place + " 1 True 1 5 0 0 0 0 0 1 1 1 1")]);

        Assert.Equal(["1", "2", "2-1", "2-2", "3", "4"], DRChapter.Table.Select(row => row.GetChapterDesc()));
        // Chapter 2 leads on to 5, past its side chapters 2-1 and 2-2, and 5 has no successor
        // because 6 lies on another path.
        Assert.Equal([2, 5, 4, null, null, null], DRChapter.Table.Select(row => row.GetNextChapter()?.Id));
        // This is not the mirror of the line above: both 2-1 and 3 go back to chapter 2.
        Assert.Equal([null, 1, 2, 3, 2, null], DRChapter.Table.Select(row => row.GetPreviosChapter()?.Id));
    }

    [Fact]
    public void EmptyListCellsFollowTheirColumnsRule()
    {
        Load<DRDecorate>("1 1 10 a 1,2 b 1 UI 3,4,5 0 ");
        Load<DRRobberLayout>("1 1 1,2,3;4,5,6 0.5 1 1 3 0 ");

        Assert.Null(DRDecorate.Table[1].ReplaceImageNames);
        // The third number of the cell, 5, is not used; Z comes out as 1.
        Assert.Equal(new Vector3(3, 4, 1), DRDecorate.Table[1].PScale);
        Assert.Equal([new(1, 2, 3), new(4, 5, 6)], DRRobberLayout.Table[1].Robber);
        Assert.Empty(DRRobberLayout.Table[1].Books);
        Assert.Contains(
            "column Kill",
            Assert.Throws<DataTableException>(() => Load<DRRobberLayout>("1 1  0.5 1 1  0 ")).Message
        );
    }

    [Fact]
    public void TutorCountAndRaidBookFollowTheSavedState()
    {
        using var saves = new SaveRig();
        GameTables.LoadAll();
        saves.LogIn();
        Load<DRRobberLayout>("1 1 1,1,1 0.5 1 1 3 0 2,1,1;3,1,2");

        Assert.Equal(0, DRTutor.GetTutorCount());
        Assert.Null(DRRobberLayout.Table[1].GetBookReward());

        SettingExtension.SetTutorLevel(1, 3);
        SettingExtension.SetTutorLevel(4, 1);
        SettingExtension.SetIsBookUnlocked(3, true);

        Assert.Equal(2, DRTutor.GetTutorCount());
        // Book 2 is still locked, so ten draws in a row must all give book 3.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(3, DRRobberLayout.Table[1].GetBookReward()?.Id));
    }

    /// <summary>Loads rows whose cells are separated by spaces.</summary>
    private static void Load<T>(params string[] rows)
        where T : DataRowBase, new() =>
        GameEntry.DataTable.Add(
            DataTable<T>.FromText(string.Concat(rows.Select(row => $" {row}\n")).Replace(' ', '\t'), typeof(T).Name)
        );
}
