/*
 * Draws one chapter's plate on the adventure map and reports taps on it. OnShow finds the
 * chapter's record and the record just before it on the same path, then chooses plate, flag,
 * label, chest and obstacle from the two. Refresh runs OnShow again with the same rows, so a
 * change in the record reaches the picture. The obstacle and chest nodes are made when first
 * needed and then reused; OnHide destroys both, and a passed chapter loses its obstacle earlier.
 */
namespace MartialClub.Game;

/// <summary>One chapter on the adventure map: a plate that is locked, open or passed, perhaps with a chest or an obstacle.</summary>
public sealed class AdventureMapItem : KitButton
{
    public const string LockSprite = "AdvMap_PlateLock";
    public const string NormalSprite = "AdvMap_PlateOpen";
    public const string PassSprite = "AdvMap_PlatePass";
    public const string ForceFlagSprite = "AdvMap_FlagForce";
    public const string AgilityFlagSprite = "AdvMap_FlagAgility";
    public const string SkillFlagSprite = "AdvMap_FlagSkill";

    private ObstacleItem? m_ObstaleItem;
    private TreasureItem? m_TreasureItem;

    public AdventureMapItem() =>
        this.Sized(AdventureMapLayout.ItemWidth, AdventureMapLayout.ItemHeight)
            .With(
                ImgChapter = new Image().Stretched(),
                TxtChapter = Kit.Label(null, Styles.Button.Sized(40) with { Wrap = false }, 110, 60).At(0, 4),
                ImgFlag = Kit.Icon(null, 64).CenteredAt(Anchor.TopLeft, 6, 0)
            );

    public Image ImgChapter { get; }
    public Text TxtChapter { get; }
    public Image ImgFlag { get; }

    public AdventureInfo? AdventureInfo { get; private set; }
    public DRChapter? Chapter { get; private set; }
    public DRChapter? ParentChapter { get; private set; }
    public ChapterInfo? ChapterInfo { get; private set; }
    public ChapterInfo? ParentChapterInfo { get; private set; }

    /// <summary>It can be played or claimed now; never for a passed chapter.</summary>
    public bool AbleToPass { get; private set; }

    public Node CachedTransform => this;

    public ObstacleItem? ObstacleItem => m_ObstaleItem;
    public TreasureItem? TreasureItem => m_TreasureItem;

    public void OnShow(AdventureInfo adventureInfo, DRChapter chapter, DRChapter? parentChapter)
    {
        (AdventureInfo, Chapter, ParentChapter, AbleToPass) = (adventureInfo, chapter, parentChapter, false);
        ChapterInfo? previous;
        if (parentChapter != null)
        {
            ParentChapterInfo = adventureInfo.GetChapterInfo(parentChapter);
            ChapterInfo = ParentChapterInfo?.GetSubChapterInfo(chapter.SubChapter, chapter.Type);
            // The first sub-chapter of a branch follows the chapter the branch leaves from; a
            // later one follows the entry before it in the branch's list. A record at index 2
            // therefore looks at index 1.
            previous =
                chapter.SubChapter < 2 || ChapterInfo == null
                    ? ParentChapterInfo
                    : ParentChapterInfo!.SubChapterInfos.ElementAtOrDefault(
                        ParentChapterInfo.IndexOfChapterInfo(ChapterInfo) - 1
                    );
        }
        else
        {
            ParentChapterInfo = null;
            ChapterInfo = adventureInfo.GetChapterInfo(chapter);
            // Chapter 1 has nothing before it on this map, so previous stays null and the choice
            // of plate falls back to the map check below.
            previous =
                chapter.Chapter < 2 || ChapterInfo == null
                    ? null
                    : adventureInfo.ChapterInfos.ElementAtOrDefault(adventureInfo.IndexOfChapterInfo(ChapterInfo) - 1);
        }

        // Failed lookups above are carried as null down to this point, because no plate can be
        // chosen without a record.
        if (ChapterInfo == null)
            throw new InvalidOperationException(
                $"The record of map {adventureInfo.AdventureMapId} lacks chapter {chapter.Id}."
            );

        if (ChapterInfo.Passed)
        {
            // A passed obstacle vanishes with its whole plate, while passed chapters of other
            // types stay visible.
            Active = chapter.Type != ChapterType.Obstacle;
            ImgChapter.Sprite = Sprites.UI(PassSprite);
            // A chapter without an entity row counts as None, which has no flag.
            var kind = DRAdventureEntity.Table.GetDataRow(chapter.AdventureEntityId)?.Type ?? AdventureType.None;
            ImgFlag.Active = chapter.AdventureEntityId != 0 && FlagOf(kind) != null;
            // The force sprite is only a filler for a flag that was just hidden, since the sprite
            // name must not be null here.
            ImgFlag.Sprite = Sprites.UI(FlagOf(kind) ?? ForceFlagSprite);
            HideObstacle();
        }
        else
        {
            (ImgFlag.Active, Active) = (false, true);
            // Passed is null only when there is no previous record. The first chapter is then open
            // if this map is the one the player is on now, and locked on another map.
            AbleToPass =
                previous?.Passed
                ?? adventureInfo.AdventureMapId == GameController.Instance.AdventureInfo.AdventureMapId;
            ImgChapter.Sprite = Sprites.UI(AbleToPass ? NormalSprite : LockSprite);
            if (chapter.Type == ChapterType.Obstacle)
                ShowObstalceItem(chapter);
        }

        TxtChapter.Value = chapter.Type == ChapterType.Normal ? chapter.GetChapterDesc() : "";
        if (chapter.Type == ChapterType.Reward)
            ShowTrasureItem(ChapterInfo, previous);
    }

    /// <summary>
    /// Does nothing before the first OnShow or after OnHide, since the rows are null then.
    /// </summary>
    public void Refresh()
    {
        if (AdventureInfo != null && Chapter != null)
            OnShow(AdventureInfo, Chapter, ParentChapter);
    }

    /// <summary>
    /// Clears the child fields as well as destroying the nodes, so that the next OnShow builds new
    /// ones instead of reusing destroyed ones.
    /// </summary>
    public void OnHide()
    {
        (AdventureInfo, Chapter, ParentChapter, ChapterInfo, ParentChapterInfo) = (null, null, null, null, null);
        Active = false;
        m_TreasureItem?.Destroy();
        m_ObstaleItem?.Destroy();
        (m_TreasureItem, m_ObstaleItem) = (null, null);
    }

    public void ShowObstalceItem(DRChapter chapter)
    {
        // For an obstacle, ConditionValue is the id of a map info row; for a chapter to play it is
        // a number of people.
        var mapInfo = DRAdventureMapInfo.Table[chapter.ConditionValue];
        if (m_ObstaleItem == null)
            ImgChapter.Add(m_ObstaleItem = new ObstacleItem().At(0, 2));
        m_ObstaleItem.OnShow(mapInfo);
    }

    public void ShowTrasureItem(ChapterInfo chapterInfo, ChapterInfo? previous)
    {
        if (m_TreasureItem == null)
            ImgChapter.Add(m_TreasureItem = new TreasureItem().At(0, 10));
        m_TreasureItem.OnShow(chapterInfo, previous);
    }

    /// <summary>
    /// The effect must be played before a Refresh that finds the chapter passed: that destroys the
    /// obstacle, after which this does nothing and both waits below return null.
    /// </summary>
    public void PlayObstacleEffect() => m_ObstaleItem?.PlayEffect();

    public Wait? WaitForObstacleEffectPlaying() => m_ObstaleItem?.WaitForEffectPlaying();

    public Wait? WaitForObstacleEffectCompletion() => m_ObstaleItem?.WaitForEffectCompletion();

    protected override void OnClick()
    {
        base.OnClick();
        OnClicked();
    }

    private static string? FlagOf(AdventureType kind) =>
        kind switch
        {
            AdventureType.Skill => SkillFlagSprite,
            AdventureType.Agility => AgilityFlagSprite,
            AdventureType.Force => ForceFlagSprite,
            _ => null,
        };

    /// <summary>
    /// The event carries no data, so listeners learn which chapter was tapped from the sender
    /// alone.
    /// </summary>
    private void OnClicked() => GameEntry.Event.Fire(this, AdventureMapItemSelectedEventArgs.Fill());

    // A cleared obstacle leaves the map with its picture.
    private void HideObstacle()
    {
        m_ObstaleItem?.Destroy();
        m_ObstaleItem = null;
    }
}
