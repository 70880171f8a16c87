/*
 * Shows one adventure map and keeps its views in step with the map's AdventureInfo. OnOpen picks
 * the map, LoadMap sets the background, the badge and the owned items, and PlaceItems walks the
 * layout's cells, lays arrows and chapter views along them and selects the current chapter.
 * SelectMapItem moves the marker and shows the matching sheet. A pass arrives as
 * AdventureChapterPassEventArgs, upon which AfterPass refreshes the views and selects the next
 * chapter. Views are pooled, so ClearItems must run before another map is loaded.
 */
namespace MartialClub.Game;

/// <summary>
/// One adventure map: its path of chapters, the items and buffs owned on it, and the sheet of the selected chapter,
/// from which a run starts, a chest is opened or an obstacle cleared.
/// </summary>
public sealed partial class AdventureMapForm : HasTaskForm
{
    // Beside a chapter, or before an obstacle on the side it is come at from.
    private static readonly Vector2 s_ChooseOffset = new(70, 28);

    private readonly List<MapItemInfo> m_MapItemInfos = [];
    private readonly List<AdventureMapItem> m_UsingMapItems = [];
    /// <summary>
    /// Hidden views waiting for reuse. A view is either here or in m_UsingMapItems; PlaceItem and
    /// ClearItems move it between the two, and the arrows work alike.
    /// </summary>
    private readonly Stack<AdventureMapItem> m_AvailableMapItems = [];
    private readonly List<AdventureMapArrow> m_UsingMapArrows = [];
    private readonly Stack<AdventureMapArrow> m_AvailableMapArrows = [];
    private readonly Dictionary<string, Vector2> m_Positions = [];
    /// <summary>
    /// Grows to the largest number of items shown and never shrinks; surplus views are inactive.
    /// </summary>
    private readonly List<AdventureMapBuffItem> m_BuffItems = [];
    private readonly Image m_ImgChoose = Kit.Icon("AdvMap_Marker", 96)
        .At(Anchor.BottomLeft, 0, 0)
        .Pivoted(Anchor.Bottom);
    private Node? m_Background;
    /// <summary>
    /// Not null while the tip is up, which is how OnBtnInfoClicked knows to count it as seen.
    /// </summary>
    private PointingHand? m_MapInfoTipHand;
    private DRAdventureMap? m_AdventureMap;
    private AdventureInfo? m_AdventureInfo;

    public DRAdventureMap? AdventureMap => m_AdventureMap;
    public AdventureInfo? AdventureInfo => m_AdventureInfo;
    public AdventureMapItem? SelectedMapItem { get; private set; }
    public IReadOnlyList<AdventureMapItem> MapItems => m_UsingMapItems;
    public IReadOnlyList<AdventureMapArrow> MapArrows => m_UsingMapArrows;
    public Image ImgChoose => m_ImgChoose;

    /// <summary>The owned items and buffs as shown, in the order they were gained.</summary>
    public IEnumerable<AdventureMapBuffItem> BuffItems => m_BuffItems.Where(item => item.Active);

    /// <summary>The map is laid out and its chapter selected.</summary>
    public bool ShowCompleted { get; private set; }

    public int AdventureCount => PanelChapter.AdventureCount;
    public Button BtnPlus => PanelChapter.PlusButton;
    public TextButton BtnStart => PanelChapter.StartButton;

    private static GameController Game => GameController.Instance;

    public Vector2 GetBtnPlusPosition() => PanelChapter.GetBtnPlusPosition();

    public Vector2 GetBtnStartPosition() => PanelChapter.GetBtnStartPosition();

    public Vector2 GetBtnMapInfoPosition() => BaseAnimateForm.HandPosition(BtnInfo);

    public AdventureMapItem? FindItem(DRChapter chapter) =>
        m_UsingMapItems.Find(item => item.Chapter?.Id == chapter.Id);

    protected override void OnInit()
    {
        PanelMap.Add(m_ImgChoose.Hidden());
        BtnBack.Clicked += Close;
        BtnChapter.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.AdventureChapterForm);
        BtnInfo.Clicked += OnBtnInfoClicked;
        foreach (var panel in Panels)
        {
            panel.OnInit();
            panel.Active = false;
        }
        PanelChapter.OnStart += OnBtnStartClicked;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The sender has to be the tapped view itself, as the event's own data is not looked at.
        Listen<AdventureMapItemSelectedEventArgs>((sender, _) => SelectMapItem((AdventureMapItem)sender!));
        Listen<AdventureChapterSelectEventArgs>((_, e) => SwitchMap(e.AdventureMap));
        Listen<AdventureChapterPassEventArgs>(OnChapterPassed);

        var record = Game.AdventureInfo;
        var map = DRAdventureMap.Table[record.AdventureMapId];
        int clubId = Game.ClubInfo.Id;
        // The saved map may belong to a later club than the present one. Then the last map of the
        // present club is shown: with club 2 and a map of club 3, the last row whose MapId is 2.
        // Game.AdventureInfo stays as it is.
        if (clubId < map.MapId)
        {
            map = DRAdventureMap.Table.Last(row => row.MapId == clubId);
            record = RecordOf(map);
        }
        LoadMap(map, record);

        // Past this guide step the hand comes back at each opening until the player has used the
        // info button, which sets the count to 1.
        if (
            SettingExtension.GetStepId() > Constant.Configs.GuideStep.StartAdventure
            && SettingExtension.GetAdventureMapInfoTipTimes() == 0
        )
            ShowInfoTip();
        if (IsTaskValid())
            ShowGuideHand(BtnStart);
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        // AfterPass may still be waiting for the reward form, and must not touch views that go
        // back to the pool below.
        StopAllRoutines();
        m_AdventureMap = null;
        ClearItems();
        foreach (var panel in Panels)
            panel.OnHide();
        m_Background?.Destroy();
        m_MapInfoTipHand?.Destroy();
        (m_Background, m_MapInfoTipHand) = (null, null);
    }

    private IEnumerable<AdventureMapPanelBase> Panels => [PanelObstacle, PanelChapter, PanelReward];

    /// <summary>
    /// A map without a record gets one here, created and saved. LoadMap takes a missing record as
    /// the sign of a map not yet visited.
    /// </summary>
    private static AdventureInfo RecordOf(DRAdventureMap map) =>
        SettingExtension.GetAdventureInfo(map.Id) ?? AdventureInfo.Create(map);

    private void LoadMap(DRAdventureMap map, AdventureInfo record)
    {
        (m_AdventureMap, m_AdventureInfo, ShowCompleted) = (map, record, false);
        var next = DRAdventureMap.Table.GetDataRow(row => row.Id > record.AdventureMapId);
        // Lit if this map is wholly passed and the next one is unlocked but has no record. Opening
        // that map creates the record, and so puts the badge out.
        ChapterTip.Active =
            next != null
            && record.IsPassed()
            && SettingExtension.IsMapUnlocked(next.MapId)
            && SettingExtension.GetAdventureInfo(next.Id) == null;
        TxtChapter.SetTerm(map.SerialName);
        map.ParseLayout(m_MapItemInfos);

        m_Background?.Destroy();
        m_Background = new Image(Sprites.UI(map.BackgroundAssetName)) { PreserveAspect = false }.At(
            Anchor.Top,
            0,
            BackgroundRise
        );
        m_Background.Size = new Vector2(PanelMapWidth, BackgroundHeight);
        PanelMap.Add(m_Background);
        // At the very back. PlaceArrow counts on this and puts new arrows at index 1, right in
        // front of it.
        m_Background.SetSiblingIndex(0);

        // A chest that opens on arrival shows its item once the player has seen it.
        ShowOwnedItems();
        PlaceItems(map, record);
        ShowCompleted = true;
    }

    private void PlaceItems(DRAdventureMap map, AdventureInfo record)
    {
        MapItemInfo? previous = null;
        foreach (var cell in m_MapItemInfos)
        {
            // The first cell is placed from the panel's height and has no arrow; each later one is
            // a step from the stored place of the cell before.
            var position =
                previous == null
                    ? AdventureMapLayout.FirstPosition(cell, PanelMapHeight)
                    : PlaceArrow(record, m_Positions[AdventureMapLayout.PositionKey(previous)], cell, null);
            // TryAdd keeps the first place if a key comes twice, and the next step starts from
            // that one.
            m_Positions.TryAdd(AdventureMapLayout.PositionKey(cell), position);
            // Kept before the test below, since a bend has no view but the path goes on from it.
            previous = cell;
            if (cell.Type == ChapterType.Empty)
                continue;

            var row = ChapterRow(map.Id, cell.Chapter, 0, cell.Type);
            PlaceItem(record, position, row, null);

            // A branch starts at its parent's place and moves on cell by cell, while previous
            // stays on the main line for the next round.
            var from = position;
            foreach (var sub in cell.SubMapItemInfos)
            {
                var place = PlaceArrow(record, from, sub, cell);
                m_Positions.TryAdd(AdventureMapLayout.PositionKey(cell, sub), place);
                from = m_Positions[AdventureMapLayout.PositionKey(cell, sub)];
                if (sub.Type != ChapterType.Empty)
                    PlaceItem(record, place, ChapterRow(map.Id, cell.Chapter, sub.Chapter, sub.Type), row);
            }
        }

        PanelMap.Add(m_ImgChoose);
        var current = record.GetCurrentChapterInfo();
        var selected = m_UsingMapItems.Find(item =>
            item.ChapterInfo is { } node && node.Id == current.Id && node.Type == current.Type
        );
        if (selected != null)
            SelectMapItem(selected);
    }

    /// <summary>
    /// The type is part of the search, as a number may occur with several types. A layout cell
    /// without a table row throws at once, instead of leaving a gap in the path.
    /// </summary>
    private static DRChapter ChapterRow(int mapId, int chapter, int subChapter, ChapterType type) =>
        DRChapter.Table.GetDataRow(row =>
            row.AdventureMapId == mapId && row.Chapter == chapter && row.SubChapter == subChapter && row.Type == type
        )
        ?? throw new InvalidOperationException(
            $"Adventure map {mapId} has no chapter {chapter}-{subChapter} of type {type}."
        );

    /// <returns>Where the place that it leads into goes.</returns>
    private Vector2 PlaceArrow(AdventureInfo record, Vector2 from, MapItemInfo cell, MapItemInfo? parent)
    {
        var (position, middle, _) = AdventureMapLayout.Step(from, cell.Dir);
        if (!m_AvailableMapArrows.TryPop(out var arrow))
        {
            arrow = new AdventureMapArrow();
            PanelMap.Add(arrow);
            arrow.SetSiblingIndex(m_Background == null ? 0 : 1);
            // For a new arrow only, and before OnShow turns it, as it records the unturned angle.
            arrow.OnInit();
        }
        m_UsingMapArrows.Add(arrow);
        arrow.Position = middle;
        arrow.OnShow(record, cell, parent);
        return position;
    }

    private void PlaceItem(AdventureInfo record, Vector2 position, DRChapter chapter, DRChapter? parent)
    {
        if (!m_AvailableMapItems.TryPop(out var item))
        {
            item = new AdventureMapItem().At(Anchor.BottomLeft, 0, 0);
            PanelMap.Add(item);
        }
        m_UsingMapItems.Add(item);
        item.Position = position;
        item.OnShow(record, chapter, parent);
    }

    private void ShowOwnedItems()
    {
        var owned = m_AdventureInfo?.ItemInfos ?? [];
        for (int j = 0; j < owned.Count; j++)
        {
            if (j == m_BuffItems.Count)
                m_BuffItems.Add(new AdventureMapBuffItem());
            var view = m_BuffItems[j];
            var row = owned[j].ResourceType == DRAdventureMapInfo.ResourceType.Buff ? PanelBuff : PanelItem;
            // A reused view may have stood for the other kind, and then has to change rows.
            if (view.Parent != row)
                row.Add(view);
            view.Scale = Vector2.One;
            view.Active = true;
            view.OnShow(owned[j]);
        }
        for (int j = owned.Count; j < m_BuffItems.Count; j++)
            m_BuffItems[j].Active = false;
        // An empty row says so, rather than leaving a label over nothing.
        bool anyBuff = owned.Any(info => info.ResourceType == DRAdventureMapInfo.ResourceType.Buff);
        m_NoBuffs.Active = !anyBuff;
        // All is true for an empty list, so with nothing owned both rows say so.
        m_NoItems.Active = owned.All(info => info.ResourceType == DRAdventureMapInfo.ResourceType.Buff);
    }

    private void ClearItems()
    {
        // Views are reused, and SelectMapItem ignores the selected one. If it were kept here, a
        // view that comes back for another chapter could not be selected.
        SelectedMapItem = null;
        m_ImgChoose.Active = false;
        m_MapItemInfos.Clear();
        // Old keys would win over the new map's places, since PlaceItems uses TryAdd.
        m_Positions.Clear();
        foreach (var item in m_UsingMapItems)
        {
            item.OnHide();
            m_AvailableMapItems.Push(item);
        }
        foreach (var arrow in m_UsingMapArrows)
        {
            arrow.OnHide();
            m_AvailableMapArrows.Push(arrow);
        }
        m_UsingMapItems.Clear();
        m_UsingMapArrows.Clear();
    }

    private void SwitchMap(DRAdventureMap map)
    {
        if (map.Id == m_AdventureMap?.Id)
            return;

        ClearItems();
        // A map whose current chapter is not on its path selects nothing, and must not keep the last map's sheet.
        foreach (var panel in Panels)
            panel.OnHide();
        LoadMap(map, RecordOf(map));
    }

    public void SelectMapItem(AdventureMapItem item)
    {
        if (item == SelectedMapItem)
            return;

        SelectedMapItem = item;
        var chapter = item.Chapter!;
        // The cell is needed for its direction alone. A chapter of a branch is sought in the cell
        // of its number that has a branch; without a cell the direction is None.
        var cell =
            chapter.SubChapter <= 0
                ? m_MapItemInfos.Find(one => one.Chapter == chapter.Chapter && one.Type == chapter.Type)
                : m_MapItemInfos
                    .Find(one => one.Chapter == chapter.Chapter && one.SubMapItemInfos.Count > 0)
                    ?.SubMapItemInfos.Find(sub => sub.Chapter == chapter.SubChapter && sub.Type == chapter.Type);
        var dir = cell?.Dir ?? Direction.None;

        // The sign of the scale mirrors the marker. Abs drops the sign left by the last selection,
        // so that the marker does not flip back and forth.
        float width = Math.Abs(m_ImgChoose.Scale.X);
        m_ImgChoose.Scale = m_ImgChoose.Scale with { X = dir == Direction.Left ? width : -width };
        m_ImgChoose.Active = true;
        m_ImgChoose.Position =
            item.Position
            + (
                chapter.Type != ChapterType.Obstacle
                    ? s_ChooseOffset
                    : dir switch
                    {
                        Direction.Up => new Vector2(70, -50),
                        Direction.Down => new Vector2(70, AdventureMapLayout.ItemHeight),
                        Direction.Left => new Vector2(AdventureMapLayout.ItemWidth + 25, 28),
                        Direction.Right => new Vector2(0, 28),
                        _ => Vector2.Zero,
                    }
            );

        // All three are hidden first, as the sheets share one place and the last one shown may be
        // of another type.
        PanelChapter.OnHide();
        PanelObstacle.OnHide();
        PanelReward.OnHide();
        switch (chapter.Type)
        {
            case ChapterType.Obstacle:
                PanelObstacle.OnShow(item);
                break;
            case ChapterType.Reward:
                SelectReawrdItem(item);
                break;
            default:
                PanelChapter.OnShow(item);
                break;
        }
    }

    private void SelectReawrdItem(AdventureMapItem item)
    {
        // A chest that is out of reach or already opened just shows its sheet. Any other is opened
        // below by the selection itself, without a further tap.
        if (!item.AbleToPass || item.ChapterInfo!.Passed)
        {
            PanelReward.OnShow(item);
            return;
        }

        var found = DRAdventureMapInfo.Table[item.Chapter!.ConditionValue];
        // Opened before the pass is fired, because AfterPass waits for this form to go and would
        // otherwise find none.
        GameEntry.UI.OpenUIForm(UIFormId.AdventureMapRewardForm, found);
        var record = item.AdventureInfo!;
        // Not saved here: PassChapter saves item and pass together, so that neither is stored
        // without the other.
        record.AddItemInfo(AdventureItemInfo.Create(found), saveImmediately: false);
        record.PassChapter(
            item.ChapterInfo,
            item.ParentChapterInfo,
            passed: true,
            saveImmediately: true,
            firePassEvent: true
        );
    }

    private void OnChapterPassed(object? sender, AdventureChapterPassEventArgs e)
    {
        // The obstacle sheet can hold the selection back; the path is refreshed all the same.
        bool moveOn = sender is not AdventureMapPanelObstacle { PassInterrupted: true };
        StartRoutine(AfterPass(e.ChapterInfo, e.ParentChapterInfo, moveOn));
    }

    private IEnumerator AfterPass(ChapterInfo passed, ChapterInfo? parent, bool moveOn)
    {
        // Loading counts too, as the form may not be there yet when the wait begins.
        if (passed.Type == ChapterType.Reward)
            yield return Wait.Until(() =>
                !GameEntry.UI.IsLoadingUIForm(UIFormId.AdventureMapRewardForm)
                && !GameEntry.UI.HasUIForm(UIFormId.AdventureMapRewardForm)
            );
        if (passed.Type is ChapterType.Reward or ChapterType.Obstacle)
            ShowOwnedItems();

        // What lay behind the passed chapter may have opened anywhere on the path.
        foreach (var arrow in m_UsingMapArrows)
            arrow.Refresh();
        foreach (var item in m_UsingMapItems)
            item.Refresh();
        if (!moveOn)
            yield break;

        // Passes are heard only while the form is open, and so a map is shown.
        var next = m_AdventureInfo!.GetNextChapterInfo(passed, parent);
        if (m_UsingMapItems.Find(item => item.ChapterInfo == next) is { } nextItem)
            SelectMapItem(nextItem);
    }

    private void OnBtnStartClicked()
    {
        // The chapter sheet, and with it the start button, shows only for a selected chapter.
        if (SelectedMapItem is not { Chapter: { } chapter } item)
            return;

        // During the guide, up to this step, the run starts whatever AbleToStart says; later a
        // false answer leads to PersonSwitchForm instead. The map closes either way.
        if (SettingExtension.GetStepId() <= Constant.Configs.GuideStep.StartAdventure || PanelChapter.AbleToStart())
            Game.StartAdventureMode(
                AdventureModeData.Create(
                    PanelChapter.WinRate,
                    PanelChapter.AdventureCount,
                    chapter,
                    item.ParentChapterInfo
                )
            );
        else
            GameEntry.UI.OpenUIForm(UIFormId.PersonSwitchForm);
        Close();
    }

    private void OnBtnInfoClicked()
    {
        GameEntry.UI.OpenUIForm(UIFormId.AdventureMapInfoForm, m_AdventureMap);
        if (m_MapInfoTipHand == null)
            return;

        // Keeps OnOpen from showing the hand again, as that asks for a count of 0.
        SettingExtension.SetAdventureMapInfoTipTimes(1);
        m_MapInfoTipHand.Destroy();
        m_MapInfoTipHand = null;
    }

    private void ShowInfoTip()
    {
        m_MapInfoTipHand ??= new PointingHand();
        // From the left, the hand would lie over the journeys knob beside it, and seem to ask for that one.
        m_MapInfoTipHand.PointUpAt(BtnInfo);
    }
}
