namespace MartialClub.Game;

/// <summary>What a run is entered with.</summary>
/// <param name="WinRate">The chance of winning; 1 or more always wins.</param>
/// <param name="ParentChapterInfo">The main chapter, when the run is on one of its branches.</param>
public sealed record AdventureModeData(
    float WinRate,
    int AdventurerCount,
    DRChapter Chapter,
    ChapterInfo? ParentChapterInfo
)
{
    public static AdventureModeData Create(
        float winRate,
        int adventurerCount,
        DRChapter chapter,
        ChapterInfo? parentChapterInfo
    ) => new(winRate, adventurerCount, chapter, parentChapterInfo);
}
