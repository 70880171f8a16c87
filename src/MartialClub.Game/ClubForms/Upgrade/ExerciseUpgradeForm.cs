/*
 * Shows the attributes of one arena at a time, held in m_Arena and m_Build. Opening the form and
 * pressing an arrow both go through ShowArena, which sets these two and then refreshes the
 * milestone, the rows and the guide hand. A purchase comes back as an event to OnItemUpgraded,
 * which moves the milestone bar when the fee has risen and fills the rows again.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>Raises an arena's fee, lesson time and places. Arrows step through the club's arenas.</summary>
public sealed partial class ExerciseUpgradeForm : BaseUpgradeForm
{
    // The rows of one attribute differ by hundreds, one for each kind of arena.
    private const int SubTypeBase = 100;

    private readonly List<UpgradeItem> m_Items = [];
    private ArenaInfo m_Arena = null!;
    private DRBuild m_Build = null!;

    public UpgradeItem? GetTeachingIncomeItem() => GetItem(ArenaAttribute.TeachingIncome);

    /// <summary>
    /// Null when no row shows the attribute, as before the first opening, when the list is empty.
    /// </summary>
    public UpgradeItem? GetItem(int attribute) => m_Items.Find(item => item.UpgradeInfo?.Attribute == attribute);

    protected override void OnInit()
    {
        base.OnInit();
        BtnLeft.Clicked += () => StepArena(-1);
        BtnRight.Clicked += () => StepArena(1);
        BtnTreasure.Clicked += OnBtnTreasureClicked;
        // Hiding the panel ends the wait in OfferTreasure, which then moves the bar on to the next
        // milestone.
        BtnConfirm.Clicked += () => m_PanelUnlock.Active = false;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<DoubleIncomeEventArgs>((_, _) => ShowRows());
        // With a single arena a step would only lead back to it.
        BtnLeft.Active = BtnRight.Active = Club.Arenas.Count > 1;
        ShowArena(Club.GetArena(Index)!);
        m_TabTurn.Rewind();
        ShowTabTitle();
        AnimateOpen();
    }

    protected override void OnItemUpgraded(UpgradeEventArgs e)
    {
        // The base form filters by upgrade type only, so purchases for other arenas arrive here
        // too.
        if (e.Index != Index)
            return;

        if (e.Attribute == ArenaAttribute.TeachingIncome)
            OnIncomeRaised();
        ShowRows();
    }

    private void StepArena(int direction)
    {
        var arenas = Club.Arenas.OrderBy(arena => arena.Index).ToList();
        // Adding the count keeps the index from going negative: of 3 arenas, a step left from the
        // first gives (0 - 1 + 3) % 3 = 2, the last.
        ShowArena(arenas[(arenas.IndexOf(m_Arena) + direction + arenas.Count) % arenas.Count]);
        m_TabTurn.Restart();
    }

    private void ShowTabTitle() => m_TxtTabTitle.Value = GetAreaTitle(Index);

    private void ShowArena(ArenaInfo arena)
    {
        (m_Arena, Index) = (arena, arena.Index);
        m_Build = DRBuild.Table.First(row => row.Type == arena.Type);
        m_TxtTitle.SetTerm(m_Build.Name);
        m_TxtArenaDesc.SetTerm(m_Build.Desc);
        m_ImgArenaIcon.Sprite = Sprites.UI(m_Build.Icon);

        bool countsPeople = m_Build.ShowType == DRBuild.ArenaShowType.ExpansionStaff;
        m_TxtCapacityTitle.SetTerm(countsPeople ? "Upgrade5" : "Upgrade1");
        m_ImgCapacity.Sprite = Sprites.UI(countsPeople ? "Icon_Places" : "Icon_Facility");

        UpdateImprove();
        ShowRows();
        PointAtTask();
    }

    private void ShowRows()
    {
        int shown = 0;
        foreach (var texts in DRUpgradeUI.Table.GetDataRows(IsRowOfArena))
        {
            if (shown == m_Items.Count)
            {
                m_Items.Add(new UpgradeItem());
                m_ItemContainer.Add(m_Items[^1]);
            }
            // The remainder drops the kind of arena and leaves the attribute: 203 % 100 = 3.
            var info = UpgradeInfoOf(texts.SubType % SubTypeBase);
            m_Items[shown++].OnShow(Index, UpgradeType, info, texts);
            ShowFigure(info, texts);
        }
    }

    private bool IsRowOfArena(DRUpgradeUI row) =>
        row.Type == UpgradeType
        && (row.ArenaShowType == DRBuild.ArenaShowType.None || row.ArenaShowType == m_Build.ShowType);

    /// <summary>
    /// The fee is worked out from its level and the arena's base cost; other attributes need a
    /// DRArena row for their present level.
    /// </summary>
    private IUpgradeInfo UpgradeInfoOf(int attribute) =>
        attribute == ArenaAttribute.TeachingIncome
            ? new IncomeUpgradeInfo(m_Arena.Type, attribute, m_Build.BaseCost, IncomeLevel, Param.Cost_Multiple)
            : DRArena.Find(m_Arena.Type, attribute, m_Arena.GetLevel(attribute))!;

    /// <summary>The attribute as it works out in the club, with every bonus.</summary>
    private void ShowFigure(IUpgradeInfo info, DRUpgradeUI texts)
    {
        if (info is IncomeUpgradeInfo income)
        {
            m_TxtIncome.SetTerm(texts.Attribute);
            m_TxtIncome.SetParameterValue(GlossaExtensions.kFloat, Utilities.FormatFloatValue(income.GetRealIncome()));
        }
        else if (info.Attribute == ArenaAttribute.TeachingSpeed)
        {
            // The share of time that the library saves, 0 at level 0, where no row is looked up.
            // The two savings multiply: 60 with 0.1 and 0.2 gives 60 * 0.9 * 0.8 = 43.2.
            float library = m_Arena.Level > 0 ? DRLibrary.Find(m_Arena.Type, m_Arena.Level)!.Time : 0;
            m_TxtTime.SetTerm(texts.Attribute);
            m_TxtTime.SetParameterValueFloat(
                info.Para * (1 - library) * (1 - Utilities.GetMentorTimeSkillEffect((int)m_Arena.Type))
            );
        }
        else
            m_TxtFacilityCount.Value = $"{(int)info.Para}/{m_Build.Facility}";
    }

    /// <summary>
    /// Runs after ShowRows, because it looks for the button among the filled rows. Without a task,
    /// or with one of another type, the hand is hidden.
    /// </summary>
    private void PointAtTask()
    {
        int? attribute = Task?.Type switch
        {
            DRTask.TaskType.UpgradeArena => ArenaAttribute.TeachingIncome,
            DRTask.TaskType.UpgradeArenaCapacity => ArenaAttribute.Count,
            DRTask.TaskType.UpgradeArenaTeachingTime => ArenaAttribute.TeachingSpeed,
            _ => null,
        };

        // On another arena the same row would not advance the task.
        if (attribute != null && Task!.SubType == (int)m_Arena.Type)
            ShowGuideHand(GetItem(attribute.Value)!.BtnUpgrade);
        else
            HideGuideHand();
    }
}
