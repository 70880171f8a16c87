/*
 * Checks how a map's record picks the current chapter, the next selection and whether the map is
 * passed. Each test marks chapters through Pass on a fresh record of six chapters.
 */
namespace MartialClub.Tests;

public sealed class AdventureInfoTests
{
    // Chapter 2 has a branch of two, and chapter 5 is a reward.
    private readonly AdventureInfo m_Record = new()
    {
        ChapterInfos =
        [
            .. Enumerable
                .Range(1, 6)
                .Select(id => ChapterInfo.Create(id, id == 5 ? ChapterType.Reward : ChapterType.Normal)),
        ],
    };

    public AdventureInfoTests() =>
        Chapter(2).SubChapterInfos = [
            ChapterInfo.Create(21, ChapterType.Normal),
            ChapterInfo.Create(22, ChapterType.Obstacle),
        ];

    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 2 }, 3)]
    [InlineData(new[] { 1, 6 }, 6)]
    public void ThePlayerIsAtTheFirstChapterAfterAPassedOne(int[] passed, int current)
    {
        Pass(passed);
        // The last passed chapter decides, not the first gap: with 1 and 6 passed the answer is 6,
        // as nothing follows it.
        Assert.Equal(current, m_Record.GetCurrentChapterInfo().Id);
    }

    [Theory]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 4 }, 4)]
    [InlineData(new[] { 6 }, 6)]
    [InlineData(new[] { 2, 21 }, 22)]
    [InlineData(new[] { 1, 2, 3, 22 }, 4)]
    [InlineData(new[] { 2, 4, 22 }, 22)]
    [InlineData(new[] { 22 }, 1)]
    public void TheSelectionMovesOnButNeverOntoAReward(int[] passed, int next)
    {
        Pass(passed);
        // The last id in the row is the chapter just played; ids above 20 are branches of chapter
        // 2.
        Assert.Equal(next, m_Record.GetNextChapterInfo(Chapter(passed[^1]), passed[^1] > 20 ? Chapter(2) : null).Id);
    }

    [Fact]
    public void AMapIsPassedOnlyWithItsBranches()
    {
        Pass([1, 2, 3, 4, 5, 6, 21]);
        Assert.False(m_Record.IsPassed());
        Pass([22]);
        Assert.True(m_Record.IsPassed());
    }

    /// <summary>
    /// Dividing gives the parent: 21 / 10 is 2, while 6 / 10 is 0, for a main chapter.
    /// </summary>
    private ChapterInfo Chapter(int id) => m_Record.GetChapterInfoIgnoreType(id, parentId: id / 10)!;

    private void Pass(int[] ids) => Array.ForEach(ids, id => Chapter(id).Passed = true);
}
