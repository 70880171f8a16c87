/*
 * Leads into one cell of the path and shows by its sprite whether the way there is open. The map
 * form pools the arrows: OnInit runs once after creation, then OnShow, any number of Refresh
 * calls, and OnHide before the next OnShow. Refresh reads the Passed flags from the record anew,
 * so it has to be called after each pass.
 */
namespace MartialClub.Game;

/// <summary>The piece of path that leads into a place; gold once the way into it is open.</summary>
public sealed class AdventureMapArrow : Node
{
    public const string LockSprite = "AdvMap_PathLock";
    public const string PassSprite = "AdvMap_PathPass";

    private readonly Image m_Image;
    private float m_OriginalRotation;
    private AdventureInfo? m_AdventureInfo;
    private MapItemInfo? m_Info;
    private MapItemInfo? m_ParentInfo;

    public AdventureMapArrow()
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.BottomLeft);
        this.Sized(AdventureMapLayout.ArrowWidth, AdventureMapLayout.ArrowHeight)
            .With(m_Image = new Image().Stretched());
        m_Image.PreserveAspect = false;
    }

    /// <summary>The chapter that it leads into, or for a bare bend the first one of that number.</summary>
    public ChapterInfo? ChapterInfo { get; private set; }

    public Node CachedTransform => this;

    public bool IsOpen => m_Image.Sprite == Sprites.UI(PassSprite);

    /// <summary>
    /// Taken before the first OnShow, as the turn is added to this angle and OnHide goes back to
    /// it.
    /// </summary>
    public void OnInit() => m_OriginalRotation = Rotation;

    public void OnShow(AdventureInfo adventureInfo, MapItemInfo info, MapItemInfo? parent)
    {
        (m_AdventureInfo, m_Info, m_ParentInfo) = (adventureInfo, info, parent);
        // Added to the original angle and not to the present one, so that a reused arrow does not
        // turn further each time.
        if (info.Dir is Direction.Up or Direction.Down)
            Rotation = m_OriginalRotation + 90;

        int parentId = parent?.Chapter ?? 0;
        ChapterInfo =
            info.Type != ChapterType.Empty
                ? adventureInfo.GetChapterInfo(info.Chapter, info.Type, parentId)
                : adventureInfo.GetChapterInfoIgnoreType(info.Chapter, parentId);
        Refresh();
        Active = true;
    }

    public void Refresh()
    {
        if (m_AdventureInfo is not { } record || m_Info is not { } info)
            return;

        // A passed target is enough. Otherwise the first chapter of a branch waits for its parent,
        // and other chapters wait for the neighbour before them: a sub-chapter 3 at index 2 looks
        // at index 1.
        bool open;
        if (ChapterInfo?.Passed == true)
            open = true;
        else if (m_ParentInfo is { } parentCell)
        {
            var parent = record.GetChapterInfo(parentCell.Chapter, parentCell.Type, 0);
            open =
                info.Chapter < 2
                    ? parent?.Passed == true
                    : Before(parent?.SubChapterInfos, parent?.IndexOfChapterInfo(ChapterInfo!) ?? -1)?.Passed == true;
        }
        else
            open =
                Before(record.ChapterInfos, ChapterInfo == null ? -1 : record.IndexOfChapterInfo(ChapterInfo))?.Passed
                == true;

        m_Image.Sprite = Sprites.UI(open ? PassSprite : LockSprite);
    }

    public void OnHide()
    {
        Rotation = m_OriginalRotation;
        Active = false;
        (m_AdventureInfo, m_Info, m_ParentInfo, ChapterInfo) = (null, null, null, null);
    }

    /// <summary>
    /// Null, and thus a closed path, for index 0 as well as for -1, a chapter not found.
    /// </summary>
    private static ChapterInfo? Before(List<ChapterInfo>? line, int index) =>
        line != null && index > 0 ? line[index - 1] : null;
}
