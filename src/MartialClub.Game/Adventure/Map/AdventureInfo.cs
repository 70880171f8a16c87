/*
 * Keeps a map's progress as a main line of chapters, where a chapter may hold a branch of its own
 * in SubChapterInfos. Create fills both levels from the layout. Where the player stands is not
 * stored: GetCurrentChapterInfo and GetNextChapterInfo work it out from the Passed flags and the
 * order of the lists. Save writes the whole record under its map id; a caller that passes
 * saveImmediately as false has to see to a later save.
 */
namespace MartialClub.Game;

/// <summary>The progress on one adventure map: the chapters passed and the items owned. Saved in the game record.</summary>
public sealed class AdventureInfo
{
    [SavedRange(1, SavedLimit.AdventureMap)]
    public int AdventureMapId { get; set; }

    /// <summary>
    /// In path order: the current and the next chapter are found by looking at neighbours, so the
    /// list must not be sorted otherwise.
    /// </summary>
    [SavedCount(SavedLimit.Chapter)]
    public List<ChapterInfo> ChapterInfos { get; set; } = [];

    [SavedCount(SavedLimit.MapItem)]
    public List<AdventureItemInfo> ItemInfos { get; set; } = [];

    /// <summary>Builds the record of a map from its layout, and saves it.</summary>
    public static AdventureInfo Create(DRAdventureMap adventureMap)
    {
        var record = new AdventureInfo { AdventureMapId = adventureMap.Id };
        // Empty cells are bends in the path without a chapter, and so get no entry on either
        // level.
        foreach (var cell in Occupied(adventureMap.ParseLayout()))
        {
            var chapter = ChapterInfo.Create(cell.Chapter, cell.Type);
            foreach (var subCell in Occupied(cell.SubMapItemInfos))
                chapter.AddSubChapter(ChapterInfo.Create(subCell.Chapter, subCell.Type));
            record.AddChapterInfo(chapter);
        }

        record.Save();
        return record;

        static IEnumerable<MapItemInfo> Occupied(IEnumerable<MapItemInfo> cells) =>
            cells.Where(cell => cell.Type != ChapterType.Empty);
    }

    public void Save() => SettingExtension.SetAdventureInfo(AdventureMapId, this);

    public void AddChapterInfo(ChapterInfo info)
    {
        // Number and type together are the key. Chapter 3 may thus occur once for each of two
        // types, while a second one of the same type is dropped silently.
        if (GetChapterInfo(info.Id, info.Type) == null)
            ChapterInfos.Add(info);
    }

    /// <param name="parentId">0 for a chapter of the main line, else the chapter whose branch is meant.</param>
    public ChapterInfo? GetChapterInfo(int id, ChapterType type, int parentId = 0) =>
        parentId == 0
            ? ChapterInfos.Find(chapter => chapter.Id == id && chapter.Type == type)
            : GetBranch(parentId)?.GetSubChapterInfo(id, type);

    public ChapterInfo? GetChapterInfo(DRChapter chapter) =>
        chapter.SubChapter <= 0
            ? GetChapterInfo(chapter.Chapter, chapter.Type)
            : GetBranch(chapter.Chapter)?.GetSubChapterInfo(chapter.SubChapter, chapter.Type);

    public ChapterInfo? GetChapterInfoIgnoreType(int id, int parentId = 0) =>
        parentId == 0
            ? ChapterInfos.Find(chapter => chapter.Id == id)
            : GetBranch(parentId)?.GetSubChapterInfoIgnoreType(id);

    public int IndexOfChapterInfo(ChapterInfo info) => ChapterInfos.IndexOf(info);

    public void PassChapter(
        ChapterInfo chapterInfo,
        ChapterInfo? parentChapter,
        bool passed = true,
        bool saveImmediately = true,
        bool firePassEvent = true
    )
    {
        // The flag is set and saved before the event, as listeners read the record to redraw the
        // path.
        chapterInfo.Passed = passed;
        if (saveImmediately)
            Save();
        if (firePassEvent)
            GameEntry.Event.Fire(this, AdventureChapterPassEventArgs.Fill(chapterInfo, parentChapter));
    }

    /// <summary>The chapter of the main line that the player is at.</summary>
    public ChapterInfo GetCurrentChapterInfo()
    {
        // Once the last chapter is passed it stays the current one, even with gaps before it. An
        // empty list throws here.
        if (ChapterInfos[^1].Passed)
            return ChapterInfos[^1];
        // Finds the first chapter not passed that comes right after a passed one: with passed,
        // passed, open, open it is index 2.
        for (int i = 1; i < ChapterInfos.Count; i++)
        {
            if (!ChapterInfos[i].Passed && ChapterInfos[i - 1].Passed)
                return ChapterInfos[i];
        }

        // Reached only when no chapter of the main line is passed.
        return ChapterInfos[0];
    }

    /// <summary>Where the selection goes after a pass. It never moves onto a reward by itself.</summary>
    public ChapterInfo GetNextChapterInfo(ChapterInfo chapterInfo, ChapterInfo? parentChapterInfo)
    {
        var line = parentChapterInfo?.SubChapterInfos ?? ChapterInfos;
        // One past the end gives null: in a line of three, index 2 asks for 3. A branch then hands
        // back to the main line, while the end of the main line keeps the selection where it is.
        var next = line.ElementAtOrDefault(line.IndexOf(chapterInfo) + 1);
        if (next == null && parentChapterInfo != null)
            next = GetResumePoint();
        return next == null || next.Type == ChapterType.Reward ? chapterInfo : next;
    }

    public void AddItemInfo(AdventureItemInfo info, bool saveImmediately = true)
    {
        if (GetAdventureItemInfo(info.Id) != null)
            return;
        ItemInfos.Add(info);
        if (saveImmediately)
            Save();
    }

    public void RemoveItemInfo(AdventureItemInfo info, bool saveImmediately = true)
    {
        // Compares by reference, so info must be the owned object itself and not an equal copy.
        ItemInfos.Remove(info);
        if (saveImmediately)
            Save();
    }

    public AdventureItemInfo? GetAdventureItemInfo(int id) => ItemInfos.Find(item => item.Id == id);

    public AdventureItemInfo? GetAdventureItemInfo(DRAdventureMapInfo.ItemType type) =>
        ItemInfos.Find(item => item.Type == type);

    public bool IsPassed() =>
        ChapterInfos.TrueForAll(chapter => chapter.Passed && chapter.SubChapterInfos.TrueForAll(sub => sub.Passed));

    /// <summary>Whether every earlier chapter without a branch is passed.</summary>
    public bool IsAllPreviousChapterPassed(DRChapter chapter) =>
        ChapterInfos
            .Where(earlier => earlier.Id < chapter.Chapter && earlier.SubChapterInfos.Count == 0)
            .All(earlier => earlier.Passed);

    /// <summary>
    /// Two chapters may share a number, so the one that holds a branch is picked.
    /// </summary>
    private ChapterInfo? GetBranch(int id) =>
        ChapterInfos.Find(chapter => chapter.Id == id && chapter.SubChapterInfos.Count > 0);

    // At the end of a branch: the chapter after the furthest one passed.
    private ChapterInfo GetResumePoint() =>
        ChapterInfos[ChapterInfos[..^1].FindLastIndex(chapter => chapter.Passed) + 1];
}
