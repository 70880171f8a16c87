/*
 * Holds the progress of one chapter and, through its own list, of the branch that leaves it.
 */
namespace MartialClub.Game;

/// <summary>A chapter of an adventure map, or a sub-chapter on its branch. Its id and its type together name it.</summary>
public sealed class ChapterInfo
{
    [SavedRange(0, 1e3)]
    public int Id { get; set; }
    public bool Passed { get; set; }
    public ChapterType Type { get; set; }

    [SavedCount(SavedLimit.Chapter)]
    public List<ChapterInfo> SubChapterInfos { get; set; } = [];

    public static ChapterInfo Create(int id, ChapterType type, bool passed = false) =>
        new()
        {
            Id = id,
            Type = type,
            Passed = passed,
        };

    /// <summary>
    /// Drops an entry whose id and type are already present, so the Passed flag of the existing one
    /// is kept.
    /// </summary>
    public void AddSubChapter(ChapterInfo chapterInfo)
    {
        if (GetSubChapterInfo(chapterInfo.Id, chapterInfo.Type) == null)
            SubChapterInfos.Add(chapterInfo);
    }

    public ChapterInfo? GetSubChapterInfo(int id, ChapterType type) =>
        SubChapterInfos.Find(sub => sub.Id == id && sub.Type == type);

    /// <summary>
    /// When two entries share an id, the earlier in the list wins.
    /// </summary>
    public ChapterInfo? GetSubChapterInfoIgnoreType(int id) => SubChapterInfos.Find(sub => sub.Id == id);

    /// <summary>
    /// Compares by reference and gives -1 for a record not in this list.
    /// </summary>
    public int IndexOfChapterInfo(ChapterInfo info) => SubChapterInfos.IndexOf(info);
}
