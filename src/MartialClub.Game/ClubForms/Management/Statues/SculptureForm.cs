/*
 * Runs the statue carousel and the bonus rows under it. OnInit records the places of the ring as
 * laid out; SelectSculpture then moves the items between those fixed places, and UpdateUI fills
 * the text, stars and rows for the selected one. Rows are created when first needed and reused
 * afterwards. Jade changes redraw the visible rows, while a purchase starts a routine that fills
 * the star once the flying stars have landed.
 */
namespace MartialClub.Game;

/// <summary>The statues won on adventures, on a carousel, and the bonuses of the selected one, bought with jade.</summary>
public sealed partial class SculptureForm : BaseAnimateForm
{
    private readonly List<SculptureBuffItem> m_BuffItems = [];
    /// <summary>
    /// Place 0 is the front, and the numbers go round the ring. The list is filled once, before any
    /// selection, and must stay as it is, because SelectSculpture computes from these places and
    /// not from where the items stand now.
    /// </summary>
    private readonly List<SculpturePosInfo> m_PosInfos = [];
    /// <summary>
    /// Starts at 0, which agrees with the layout, where item 0 stands in front.
    /// </summary>
    private int m_CurrentIndex;

    /// <summary>The bonus rows are shown.</summary>
    public bool ShowCompleted { get; private set; }

    public int CurrentIndex => m_CurrentIndex;

    public SculptureItem SelectedItem => SculptureItems[m_CurrentIndex];

    /// <summary>The rows shown for the selected statue.</summary>
    public IEnumerable<SculptureBuffItem> BuffItems => m_BuffItems.Where(item => item.Active);

    /// <summary>
    /// Needs an earlier UpdateUI for a statue with a bonus; until then the list is empty and this
    /// throws.
    /// </summary>
    public SculptureBuffItem GetFirstBuffItem() => m_BuffItems[0];

    /// <summary>The selected item moves to the front, and the others keep their order round the ring.</summary>
    public void SelectSculpture(int index)
    {
        if (index == m_CurrentIndex)
            return;
        int count = SculptureItems.Count;
        // With 5 statues and index 2, item 2 gets place 0, item 3 place 1 and item 1 place (5 + 1
        // - 2) % 5 = 4. Adding count keeps the remainder from going negative.
        var moves = SculptureItems.Select((item, i) => (item, place: m_PosInfos[(count + i - index) % count]));
        // Placed from the lowest sibling index up, because moving a node shifts those after it; in
        // this order the ones already placed stay put.
        foreach (var (item, place) in moves.OrderBy(move => move.place.SiblingIndex))
        {
            item.SetSiblingIndex(place.SiblingIndex);
            (item.Position, item.Scale) = (place.Position, place.Scale);
        }
        m_CurrentIndex = index;
    }

    public void UpdateUI()
    {
        UpdateSculptureItemsAlpha();
        var selected = SelectedItem;
        var upgrades = selected.Upgrades;
        // A statue without a record has not been won, so the text tells how to unlock it instead
        // of what it does.
        if (selected.Info != null)
            SculptureInfoForm.ShowDescription(TxtName, selected.Sculpture);
        else
            TxtName.SetTerm(selected.Sculpture.UnlockDes);
        UpdateStars(upgrades, selected.Info);

        foreach (var (index, upgrade) in upgrades.Index())
        {
            // The index rises by one, so it can reach the end of the list but never skip past it.
            // OnInit belongs in this branch, as it subscribes to the button and must not run again
            // on reuse.
            if (index == m_BuffItems.Count)
            {
                var row = new SculptureBuffItem();
                Container.Add(row);
                m_BuffItems.Add(row);
                row.OnInit();
            }
            m_BuffItems[index].OnShow(selected.Sculpture, upgrade, selected.Info);
        }
        // Rows left from a statue with more bonuses are hidden, not removed, and OnShow turns them
        // on again.
        foreach (var row in m_BuffItems.Skip(upgrades.Count))
            row.Active = false;
        ShowCompleted = true;
    }

    public void UpdateSculptureItemsAlpha()
    {
        foreach (var (index, item) in SculptureItems.Index())
            item.Selcted(index == m_CurrentIndex);
    }

    public void UpdateStars(IReadOnlyList<DRSculptureUpgrade> upgrades, StatueInfo? info)
    {
        foreach (var (index, star) in StarItems.Index())
        {
            // There are as many stars as the richest statue has bonuses, so the surplus is hidden
            // for the others.
            star.Active = index < upgrades.Count;
            if (star.Active)
                star.ImgProgress.FillAmount = info == null ? 0 : Progress(upgrades[index], info);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        BtnLeft.Clicked += OnBtnLeftClicked;
        BtnRight.Clicked += OnBtnRightClicked;
        foreach (var item in SculptureItems)
        {
            item.OnInit();
            // The sibling index is looked up because the layout adds the items in order of scale,
            // so it differs from the item's index.
            m_PosInfos.Add(
                new SculpturePosInfo(item.Parent!.Children.ToList().IndexOf(item), item.Position, item.Scale)
            );
        }
    }

    protected override void OnOpen(object? userData)
    {
        Listen<SculptureUpgradeEventArgs>(OnSculptureUpgrade);
        Listen<JadeCoinChangedEventArgs>(OnJadeCoinChanged);
        foreach (var (index, item) in SculptureItems.Index())
        {
            var row = DRSculpture.Table.Rows[index];
            item.OnShow(row);
            // An id picks the statue to open on; without a match the selection from the last time
            // stays.
            if (userData is int id && row.Id == id)
                SelectSculpture(index);
        }
        // Comes after the loop, since the selected item has its statue and record only once OnShow
        // has run.
        UpdateUI();
        AnimateOpen();
    }

    protected override void OnClose(bool isShutdown)
    {
        // Stopped first, so that a routine still waiting for its stars does not go on after the
        // rows are cleared.
        StopAllRoutines();
        // Cleared before OnHide empties the rows, because the jade handler checks it and would
        // otherwise redraw rows that have no bonus.
        ShowCompleted = false;
        foreach (var row in m_BuffItems)
        {
            row.StopEffectUpgrade();
            row.OnHide();
        }
        foreach (var item in SculptureItems)
            item.OnHide();
    }

    /// <summary>
    /// The cast comes before the division, so level 2 of 5 gives 0.4 rather than a whole number.
    /// </summary>
    private static float Progress(DRSculptureUpgrade upgrade, StatueInfo info) =>
        (float)info.GetLevel((int)upgrade.Type) / upgrade.Values.Count;

    /// <summary>
    /// The left arrow goes up in index: the statue in place 1, to the right of the front, comes
    /// forward. From the last item it wraps to 0.
    /// </summary>
    private void OnBtnLeftClicked() => Browse(m_CurrentIndex + 1 < SculptureItems.Count ? m_CurrentIndex + 1 : 0);

    private void OnBtnRightClicked() => Browse(m_CurrentIndex > 0 ? m_CurrentIndex - 1 : SculptureItems.Count - 1);

    // Stars already in flight land where they were going; only the statue still shown fills its star.
    private void Browse(int index)
    {
        SelectSculpture(index);
        UpdateUI();
    }

    private void OnJadeCoinChanged(object? sender, JadeCoinChangedEventArgs e)
    {
        // The items of all statues are updated, as a change in jade can affect more than the
        // selected one.
        foreach (var item in SculptureItems)
            item.UpdateArrowStatus();
        if (ShowCompleted)
        {
            foreach (var row in BuffItems)
                row.UpdateUI();
        }
    }

    private void OnSculptureUpgrade(object? sender, SculptureUpgradeEventArgs e)
    {
        // The index is captured now, because the player may browse on while the stars are in
        // flight.
        if (sender is SculptureBuffItem row)
            StartRoutine(PlayEffectUpgradeCor(m_CurrentIndex, row, e.Upgrade, e.SculptureInfo));
    }

    /// <summary>Stars fly from the row to its star, which fills once they land, if the statue is still shown.</summary>
    private IEnumerator PlayEffectUpgradeCor(
        int sculptureIndex,
        SculptureBuffItem row,
        DRSculptureUpgrade upgrade,
        StatueInfo info
    )
    {
        var upgrades = DRSculptureUpgrade.Table.GetDataRows(other => other.SculptureId == info.Id);
        // The position of the bonus among the rows of its own statue is also the index of its
        // star.
        int place = upgrades.FindIndex(other => other.Id == upgrade.Id);
        var star = StarItems[place];
        row.PlayEffectUpgrade(star);
        SculptureItems[sculptureIndex].PlayAnimationZoom();
        yield return row.PRank.WaitForMoveCompletion();

        // If another statue is in front, its star is left alone; browsing back fills the right one
        // through UpdateStars. The level is read on landing, so after two quick purchases the star
        // shows the later level.
        if (m_CurrentIndex == sculptureIndex)
            star.ImgProgress.FillAmount = Progress(upgrade, info);
    }
}
