/*
 * Shows what blocks the path and the item it calls for, then plays the clearing when the player
 * uses that item. OnShow decides whether the button or the warning is seen, and a click starts the
 * Use coroutine. Use records the spent item and the pass first and only then waits for the effect,
 * so leaving midway loses nothing but the show. The pass event goes out either at the end of Use
 * or from Interrupt, and Using tells which of them still owes it.
 */
namespace MartialClub.Game;

/// <summary>An obstacle across the path, and the item that clears it.</summary>
public sealed class AdventureMapPanelObstacle : AdventureMapPanelBase
{
    private DRAdventureMapInfo? m_MapInfo;
    private AdventureItemInfo? m_ItemInfo;
    /// <summary>
    /// Set by Use at its start, so that Interrupt can still name the chapters once the coroutine
    /// and its locals are gone.
    /// </summary>
    private (ChapterInfo Node, ChapterInfo? Parent) m_Clearing;

    public AdventureMapPanelObstacle() =>
        this.With(
            Title(TxtTitle = Kit.Label(null, Styles.Title, 420, 76)),
            Kit.Panel(290, 300)
                .At(Anchor.Left, 36, 20)
                .With(
                    Kit.Label("AdvMap_Needs", Styles.Soft.Sized(32), 270, 50).At(Anchor.Top, 0, -14),
                    Kit.Tile(170, Palette.Paper).At(0, -24).With(ImgIcon = Kit.Icon(null, 150))
                ),
            TxtDesc = Kit.Label(null, Styles.Body, 620, 230).At(166, 60),
            BtnUse = Kit.Button("AdvMap_Use", Tone.Go, 420).At(166, -176),
            TxtTip = Kit.Label("AdvMap_ObstacleTip", Styles.Warning, 620, 100).At(166, -170)
        );

    public Text TxtTitle { get; }
    public Text TxtDesc { get; }
    public Image ImgIcon { get; }
    public TextButton BtnUse { get; }
    public Text TxtTip { get; }

    /// <summary>The item is being used, and the panel takes no second use.</summary>
    public bool Using { get; private set; }

    /// <summary>The player looked elsewhere before the obstacle had gone: the map redraws, but stays where it is.</summary>
    public bool PassInterrupted { get; private set; }

    public override void OnInit()
    {
        BtnUse.Silent = true;
        BtnUse.Clicked += OnBtnUseClicked;
    }

    public override void OnShow(AdventureMapItem item)
    {
        Interrupt();
        base.OnShow(item);
        // ConditionValue is a row key here, and that row's IntValue is the item's id. With
        // ConditionValue 7 and IntValue 12 in row 7, the texts come from row 7, the icon from row
        // 12 and the owned item is looked up as 12.
        m_MapInfo = DRAdventureMapInfo.Table[Chapter.ConditionValue];
        m_ItemInfo = Record.GetAdventureItemInfo(m_MapInfo.IntValue);
        TxtTitle.SetTerm(m_MapInfo.Name);
        TxtDesc.SetTerm(m_MapInfo.Des);
        ImgIcon.Sprite = Sprites.UI(DRAdventureMapInfo.Table[m_MapInfo.IntValue].Icon);

        bool reached = IsPreviousPassed();
        // An obstacle that is reached but whose item is not owned shows neither the button nor the
        // tip.
        BtnUse.Active = reached && m_ItemInfo != null;
        TxtTip.Active = !reached;
    }

    public override void OnHide()
    {
        Interrupt();
        base.OnHide();
        (m_MapInfo, m_ItemInfo) = (null, null);
    }

    public void OnBtnUseClicked()
    {
        if (Using || m_ItemInfo == null || MapItem is not { } item)
            return;

        (Using, PassInterrupted) = (true, false);
        GameEntry.Sound.PlayUISound(Constant.Sound.AdventureItemUse);
        StartRoutine(Use(item, Record, m_ItemInfo));
    }

    // The pass is saved already; what is left is to show it.
    private void Interrupt()
    {
        // Stopped first, so that a halted Use cannot go on to fire the event a second time.
        StopAllRoutines();
        if (!Using)
            return;

        (Using, PassInterrupted) = (false, true);
        GameEntry.Event.Fire(this, AdventureChapterPassEventArgs.Fill(m_Clearing.Node, m_Clearing.Parent));
    }

    private IEnumerator Use(AdventureMapItem item, AdventureInfo record, AdventureItemInfo owned)
    {
        var (node, parent) = m_Clearing = (item.ChapterInfo!, item.ParentChapterInfo);
        item.PlayObstacleEffect();
        // Left unsaved, because PassChapter just below asks for the save once both changes are
        // made. It also holds its event back, which would otherwise announce the pass before the
        // effect has played.
        record.RemoveItemInfo(owned, saveImmediately: false);
        record.PassChapter(node, parent, passed: true, saveImmediately: true, firePassEvent: false);
        BtnUse.Active = false;

        if (item.WaitForObstacleEffectPlaying() is { } playing)
            yield return playing;
        if (item.WaitForObstacleEffectCompletion() is { } done)
            yield return done;

        // Cleared before the event: a handler that shows or hides this panel runs Interrupt, which
        // would fire again if Using were still set.
        Using = false;
        GameEntry.Event.Fire(this, AdventureChapterPassEventArgs.Fill(node, parent));
    }
}
