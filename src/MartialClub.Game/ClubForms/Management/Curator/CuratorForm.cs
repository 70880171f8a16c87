/*
 * Runs the curator's screen by caching his level and the sprite names of his gear in fields, then
 * drawing the slots, portrait, stars and title from those fields. RefreshData therefore has to run
 * before the UI refresh methods. A tap on a slot opens the panel for that piece. Confirming there
 * either collects the piece, which comes back as an event that redraws the screen, or sends the
 * player elsewhere and closes the form. Closing the panel starts the TryUpdateLevel routine, which
 * shows the rank panel if the level went up.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>
/// The curator: his rank and stars, the four pieces of equipment that earn the next rank, and his virtues, bought
/// with jade. The rank rises when the last piece for it is in and the piece's panel closes.
/// </summary>
public sealed partial class CuratorForm : BaseAnimateForm
{
    private const int SlotCount = 4;
    private const int StarCount = 4;
    /// <summary>
    /// Seconds that the old rank stays on screen after the level has already risen in the curator's
    /// data.
    /// </summary>
    private const float LevelRiseDelay = 0.5f;

    // What he wears before he has earned anything.
    private const string BareSword = "Chief0_Sword";
    private const string BareHead = "Chief0_Head";
    private const string BareBody = "Chief0_Body";
    private const string BareArm = "Chief0_Arm";
    private const string BareLeg = "Chief0_Leg";

    private readonly List<CuratorBuffItem> m_CuratorBuffItems = [];
    private IReadOnlyList<DRCuratorUpgrade> m_DRCuratorUpgrades = [];
    private int m_CurtorStarLevel;
    /// <summary>
    /// Each image name holds the bare sprite until RefreshData finds a table row for an earned
    /// piece, and returns to it when there is none.
    /// </summary>
    private string m_SwordImageName = BareSword;
    private string m_HeadImageName = BareHead;
    private string m_BodyImageName = BareBody;
    private string m_ArmImageName = BareArm;
    private string m_LegImageName = BareLeg;

    public IReadOnlyList<CuratorBuffItem> CuratorBuffItems => m_CuratorBuffItems;

    public int CurtorStarLevel => m_CurtorStarLevel;

    public Text TitleText => m_TxtCuratorTitleName;

    public bool UpgradeInfoShown => m_UpgradeInfo.Active;

    public bool PreciousInfoShown => PreciousInfoSubForm.Active;

    /// <summary>The sprites that the portrait wears: sword, head, body, arm, leg.</summary>
    public IReadOnlyList<string> PortraitImageNames =>
        [m_SwordImageName, m_HeadImageName, m_BodyImageName, m_ArmImageName, m_LegImageName];

    private static CuratorInfo Curator => GameController.Instance.CuratorInfo;

    protected override void OnInit()
    {
        base.OnInit();
        // Copied once, so a row's index here is also the index of its item in m_CuratorBuffItems.
        m_DRCuratorUpgrades = [.. DRCuratorUpgrade.Table];
        foreach (var (index, slot) in EquipmentItems.Index())
        {
            // Types count from 1: the slot at index 0 gets type 1, so the order of EquipmentItems
            // decides which piece each slot stands for.
            slot.OnInit(index + 1);
            slot.OnBtnAddClicked += OnBtnEquipmentAddClicked;
        }

        PreciousInfoSubForm.BtnConfirm.Clicked += OnBtnPreciousInfoSubFormConfirmClicked;
        PreciousInfoSubForm.BtnClose.Clicked += OnBtnPreciousInfoSubFormCloseClicked;
        BtnUpgradeInfoClose.Clicked += OnBtnUpgradeInfoCloseClicked;
    }

    protected override void OnOpen(object? userData)
    {
        Listen<CuratorEquipmentUpgradedEventArgs>(OnCuratorEquipmentUpgraded);
        // A rise earned while the form was shut is taken quietly.
        Curator.TryUpdateLevel();
        // Both panels are modal, so only a close from elsewhere can leave one up: it would be stale.
        ActivePreciousInfoSubForm(false);
        ActiveUpgradeInfoUI(false);
        RefreshData();
        RefreshEquipmentUI();
        RefreshCuratorUI();
        LoadBuffItems();
        AnimateOpen(() => BuffScrollRect.Scrollable = true);
    }

    protected override void OnClose(bool isShutdown)
    {
        foreach (var item in m_CuratorBuffItems)
            item.OnHide();
    }

    /// <summary>
    /// Only reads data into fields and draws nothing, so the refresh methods for the equipment and
    /// the curator must follow it for a change to be seen.
    /// </summary>
    public void RefreshData()
    {
        m_CurtorStarLevel = Curator.Level;
        foreach (var slot in EquipmentItems)
            slot.RefreshData();
        m_SwordImageName = RoleImageOf(CuratorEquipment.Sword) ?? BareSword;
        m_HeadImageName = RoleImageOf(CuratorEquipment.Crown) ?? BareHead;
        // One coat dresses two parts, so its image field may hold two names split by a comma.
        // "A,B" gives body A and arm B, while "A" alone gives body A and the bare arm.
        string[] coat = RoleImageOf(CuratorEquipment.Coat)?.Split(',') ?? [BareBody, BareArm];
        (m_BodyImageName, m_ArmImageName) = (coat[0], coat.ElementAtOrDefault(1) ?? BareArm);
        m_LegImageName = RoleImageOf(CuratorEquipment.Boot) ?? BareLeg;
    }

    public void RefreshEquipmentUI()
    {
        foreach (var slot in EquipmentItems)
            slot.OnRefresh();
    }

    public void RefreshCuratorUI()
    {
        RefreshCuratorSwordUI();
        RefreshCuratorHeadUI();
        RefreshCuratorBodyUI();
        RefreshCuratorLegUI();
        RefreshCuratorStarUI();
        RefreshCuratorTitleUI();
    }

    /// <summary>
    /// Both directions first rewind the animation and empty the stars, so each showing starts from
    /// the same state. Hiding returns before the rank is looked up, which lets OnOpen call it ahead
    /// of RefreshData.
    /// </summary>
    public void ActiveUpgradeInfoUI(bool active)
    {
        m_UpgradeInfo.Active = active;
        m_UpgradeInfoAnim.Rewind();
        foreach (var star in UpgradeInfoStarFills)
            star.Swith(false);
        if (!active)
            return;

        m_UpgradeInfoAnim.Restart();
        var rank = RankRow();
        m_ImgUpgradeInfoIcon.Sprite = Sprites.Role(rank.Icon);
        foreach (var (index, star) in UpgradeInfoStarFills.Index())
            star.Swith(index < m_CurtorStarLevel);
        m_TxtUpgradeInfoTitle.SetTerm(rank.Name);
        m_ImgUpgradeInfoTitleLeft.Sprite = Sprites.UI(rank.TitleQuality);
        // Picks the virtues whose first unlock value equals the level just reached, up to
        // NewBuffLines of them. With one match the first line is filled and the others are hidden;
        // with none the whole panel of new virtues is hidden.
        var opened = m_DRCuratorUpgrades.Where(row => row.Unclock[0] == m_CurtorStarLevel).Take(NewBuffLines).ToList();
        ShowNewVirtuesPanel(opened.Count > 0);
        foreach (var (index, line) in UpgradeInfoBuffItems.Index())
        {
            line.Active = index < opened.Count;
            if (!line.Active)
                continue;
            line.LoadIcon(opened[index].Icon);
            line.LoadDes(opened[index].Name);
        }
    }

    /// <summary>
    /// Opening only makes the panel visible. Its content comes from the OnShow call that follows in
    /// OnBtnEquipmentAddClicked.
    /// </summary>
    public void ActivePreciousInfoSubForm(bool active)
    {
        if (!active)
            PreciousInfoSubForm.OnClose();
        else
            PreciousInfoSubForm.Active = true;
    }

    /// <summary>
    /// Null for a piece at level 0 or below, and also when the table has no row for its level;
    /// callers then fall back to the bare sprite.
    /// </summary>
    private static string? RoleImageOf(int type) =>
        Curator.GetEquipmentLevel(type) is > 0 and var level ? DRStarUpgrade.ForCurator(level, type)?.RoleImage : null;

    /// <summary>
    /// Goes by the cached level, so RefreshData must have run. First throws if the table has no row
    /// for that level.
    /// </summary>
    private DRCurator RankRow() => DRCurator.Table.First(row => row.Level == m_CurtorStarLevel);

    /// <summary>
    /// The sword goes through the portrait's EquipmentConfigs node and not the rig. The result is
    /// used without a check, so the portrait has to contain that node.
    /// </summary>
    private void RefreshCuratorSwordUI() => Portrait.FindFirst<EquipmentConfigs>()!.Arm(m_SwordImageName);

    private void RefreshCuratorHeadUI() => Portrait.Rig.Dress(head: m_HeadImageName);

    private void RefreshCuratorBodyUI() => Portrait.Rig.Dress(body: m_BodyImageName, arm: m_ArmImageName);

    private void RefreshCuratorLegUI() => Portrait.Rig.Dress(leg: m_LegImageName);

    private void RefreshCuratorStarUI()
    {
        // At level 2 the stars at index 0 and 1 are filled and the later ones are empty.
        foreach (var (index, star) in StarItems.Index())
            star.Swith(index < m_CurtorStarLevel);
    }

    private void RefreshCuratorTitleUI()
    {
        var rank = RankRow();
        m_TxtCuratorTitleName.SetTerm(rank.Name);
        m_TxtCuratorTitleDes.SetTerm(rank.Des);
        m_ImgCuratorTitleLabelLeft.Sprite = Sprites.UI(rank.TitleQuality);
    }

    /// <summary>The rows are made in code, so nothing is loaded first: they show as the form opens.</summary>
    private void LoadBuffItems()
    {
        // Scrolling stays off until the callback passed to AnimateOpen in OnOpen turns it back on.
        BuffScrollRect.Scrollable = false;
        BuffScrollRect.ScrollToTop();
        foreach (var (index, row) in m_DRCuratorUpgrades.Index())
        {
            // Items are made only for rows that have none yet and are reused on later openings, so
            // the click handler is attached once per item and one tap buys one time.
            if (index >= m_CuratorBuffItems.Count)
            {
                var item = new CuratorBuffItem();
                m_BuffList.Add(item);
                m_CuratorBuffItems.Add(item);
                int at = index;
                item.BtnBuffUpgrade.Clicked += () => OnBtnAttributeUpgradeClicked(at);
            }
            m_CuratorBuffItems[index].OnShow(row);
        }
    }

    /// <summary>
    /// Does nothing unless the curator's level really rises. The data changes at once, but the
    /// screen waits for the delay and is then redrawn as a whole.
    /// </summary>
    private IEnumerator TryUpdateLevel()
    {
        if (!Curator.TryUpdateLevel())
            yield break;
        yield return Wait.Seconds(LevelRiseDelay);
        // Comes first because the stars, the title and the rank panel below all read the cached
        // level.
        RefreshData();
        RefreshEquipmentUI();
        RefreshCuratorUI();
        foreach (var item in m_CuratorBuffItems.Where(item => item.IsShown))
        {
            item.RefreshData();
            item.RefreshUI(false);
        }
        ActiveUpgradeInfoUI(true);
        Fire(CuratorLevelChangedArgs.Fill());
    }

    private void OnBtnEquipmentAddClicked(int type)
    {
        ActivePreciousInfoSubForm(true);
        PreciousInfoSubForm.OnShow(type);
    }

    private void OnBtnAttributeUpgradeClicked(int index) => m_CuratorBuffItems[index].UpgradeBuff();

    private void OnBtnPreciousInfoSubFormConfirmClicked()
    {
        // False means the piece was collected: the panel stays open to show that, and the rise in
        // rank waits for its close button.
        if (!PreciousInfoSubForm.OnConfirm())
            return;
        PreciousInfoSubForm.OnClose();
        AnimateClose();
    }

    private void OnBtnPreciousInfoSubFormCloseClicked()
    {
        PreciousInfoSubForm.OnClose();
        // The panel is hidden first, so the rank panel does not come up underneath or beside it.
        StartRoutine(TryUpdateLevel());
    }

    private void OnBtnUpgradeInfoCloseClicked() => ActiveUpgradeInfoUI(false);

    /// <summary>
    /// Runs while the piece's panel is still open. It redraws the slots and the portrait but does
    /// not try to raise the level.
    /// </summary>
    private void OnCuratorEquipmentUpgraded(object? sender, CuratorEquipmentUpgradedEventArgs e)
    {
        RefreshData();
        RefreshEquipmentUI();
        RefreshCuratorUI();
    }
}
