/*
 * Checks how the layout text of an adventure map becomes a record of chapters, and what that
 * record then answers about items and passed chapters. The constructor loads the tables and logs
 * into a save of its own, which Dispose releases. Map turns a layout into a table row for
 * AdventureInfo.Create.
 */
namespace MartialClub.Tests;

public sealed class AdventureRecordTests : IDisposable
{
    private readonly SaveRig m_Saves = new();

    public AdventureRecordTests()
    {
        GameTables.LoadAll();
        m_Saves.LogIn();
    }

    public void Dispose() => m_Saves.Dispose();

    [Fact]
    public void ARecordHasANodeForEachPlaceThatHoldsAChapter()
    {
        // A bend, a chapter repeated with a branch of its own, and an empty place on a branch.
        var record = AdventureInfo.Create(Map("0,0,R[1,1,R]|1,1,R|2,1,U[1,1,R;2,0,R;3,2,R]|2,1,R[4,1,R]|3,3,R"));

        // Place 0 goes together with its branch, 2,0 leaves no sub-node, and the second 2 adds
        // neither a node nor its branch 4.
        Assert.Equal(
            ["1 Normal []", "2 Normal [1 Normal, 3 Reward]", "3 Obstacle []"],
            record.ChapterInfos.Select(node =>
                $"{node.Id} {node.Type} [{string.Join(", ", node.SubChapterInfos.Select(sub => $"{sub.Id} {sub.Type}"))}]"
            )
        );
        // Create also files the record in the save under its map id, here 9.
        Assert.Same(record, SettingExtension.GetAdventureInfo(9));
    }

    [Fact]
    public void AnItemIsOwnedOnceAndOnlyThatVeryItemIsGiven()
    {
        var record = AdventureInfo.Create(Map("1,1,R|2,2,R"));
        record.AddItemInfo(AdventureItemInfo.Create(DRAdventureMapInfo.Table[1]));
        record.AddItemInfo(AdventureItemInfo.Create(DRAdventureMapInfo.Table[1]));
        // A new item made from the same row is not the one held, so the axe stays.
        record.RemoveItemInfo(AdventureItemInfo.Create(DRAdventureMapInfo.Table[1]));
        Assert.Equal(DRAdventureMapInfo.ItemType.Axe, record.ItemInfos.Single().Type);
        record.RemoveItemInfo(record.GetAdventureItemInfo(DRAdventureMapInfo.ItemType.Axe)!);
        Assert.Empty(record.ItemInfos);
    }

    [Fact]
    public void TheLastChapterWaitsOnlyForTheMainPath()
    {
        var record = AdventureInfo.Create(Map("1,1,R|2,1,R[1,1,R]|3,1,R|4,1,R"));
        var last = DRChapter.Table.First(row => row is { AdventureMapId: 1, Chapter: 4 });
        // Node 2 and its branch are not marked, yet the answer below is true.
        record.ChapterInfos[0].Passed = record.ChapterInfos[2].Passed = true;
        Assert.True(record.IsAllPreviousChapterPassed(last));
        record.ChapterInfos[2].Passed = false;
        Assert.False(record.IsAllPreviousChapterPassed(last));
    }

    private static DRAdventureMap Map(string layout) =>
        DataTable<DRAdventureMap>.FromText($"\t9\t1\t{layout}\tBg\tSerial\tName\tNormal\tLocked\n", "AdventureMap.txt")[
            9
        ];
}
