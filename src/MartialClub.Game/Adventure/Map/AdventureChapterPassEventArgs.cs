/*
 * Tells the open map that PassChapter has written a chapter's Passed flag, so that the map can
 * refresh its path and move the selection.
 */
namespace MartialClub.Game;

public sealed class AdventureChapterPassEventArgs : GameEvent<AdventureChapterPassEventArgs>
{
    public ChapterInfo ChapterInfo { get; private set; } = null!;

    /// <summary>Null for a chapter of the main line.</summary>
    public ChapterInfo? ParentChapterInfo { get; private set; }

    public static AdventureChapterPassEventArgs Fill(ChapterInfo chapterInfo, ChapterInfo? parentChapterInfo)
    {
        var e = Acquire();
        (e.ChapterInfo, e.ParentChapterInfo) = (chapterInfo, parentChapterInfo);
        return e;
    }
}
