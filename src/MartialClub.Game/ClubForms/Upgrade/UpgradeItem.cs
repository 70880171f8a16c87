using static MartialClub.Game.Constant.Configs;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Game;

/// <summary>
/// A row that raises one attribute for coins, or hires a clerk for a new desk. It keeps no level of its own: its form
/// shows it again after every change.
/// </summary>
public sealed partial class UpgradeItem : GameNode, IListCell
{
    private const int MentorCostSkill = 1;

    // English counts one coin apart from the others.
    private const string CoinsTerm = "Row_Coins";
    private const string OneCoinTerm = "Row_OneCoin";

    // Over a button that the guide holds while it asks for another.
    private const string HeldTerm = "Upgrade_AfterTip";
    private const string ConditionTerm = "Require";

    private UpgradeType m_Type;

    // The caption over the button when it may be pressed; null at the top level.
    private string? m_OfferTerm;

    // Taken when the row is shown, as the level it waits for only changes with a new showing.
    private bool m_WaitsForCondition;

    /// <summary>The arena's slot or the desk's index; -1 for recruiting, and while hidden.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The current level; null for a desk that is not hired yet.</summary>
    public IUpgradeInfo? UpgradeInfo { get; private set; }

    /// <summary>The term over the button: what it does, or why it can not be pressed; null at the top level.</summary>
    public string? CaptionTerm =>
        m_TxtCondition.Active ? m_TxtCondition.Term
        : m_TxtUpgradeTitle.Active ? m_TxtUpgradeTitle.Term
        : null;

    /// <summary>Of the next step, after discounts.</summary>
    public double Cost { get; private set; }

    private static ClubInfo Club => GameController.Instance.ClubInfo;

    private ArenaInfo Arena => Club.GetArena(Index)!;

    public static float CalReceptionDuration(IUpgradeInfo info) =>
        info.Para - info.Para * Math.Max(SettingExtension.GetReceptionSpeedAddition(), 0);

    public void OnShow(
        int index,
        UpgradeType upgradeType,
        IUpgradeInfo? upgradeInfo,
        DRUpgradeUI upgradeUI,
        bool playRoleUnlockAnimation = false
    )
    {
        (Index, m_Type, UpgradeInfo, Visible, AcceptsInput) = (index, upgradeType, upgradeInfo, true, true);

        m_TxtTitle.SetTerm(upgradeUI.TitleName);
        if (upgradeType == UpgradeType.Reception)
            m_TxtTitle.SetParameterValueString(GetChineseNum(index + 1));
        ShowPicture(upgradeUI.Icon1, playRoleUnlockAnimation);

        if (upgradeInfo == null)
            ShowVacancy();
        else
            ShowLevel(upgradeInfo, upgradeUI);
        UpdateUpgradeButtonState();
    }

    public void OnHide() => (Index, UpgradeInfo, m_OfferTerm, Visible, AcceptsInput) = (-1, null, null, false, false);

    /// <summary>A button that can not be pressed is grey, also while the tutorial holds it, and says why.</summary>
    public void EnableButton(bool value)
    {
        BtnUpgrade.Interactable = m_LongPress.Interactable = value;
        BtnUpgrade.Greyed = !value;
        ShowCaption();
    }

    public Vector2 GetTouchPosition() => BtnUpgrade.WorldRect.Center with { X = BtnUpgrade.WorldRect.Max.X };

    /// <summary>More places wait for enough levels of teaching income.</summary>
    public bool ShouldShowCondition() =>
        UpgradeInfo is DRArena { Attribute: ArenaAttribute.Count } row
        && Arena.GetLevel(ArenaAttribute.TeachingIncome) < row.Condition;

    void IListCell.OnBind(int index) => Fire(ReceptionDataSourceEventArgs.Fill(index));

    void IListCell.OnRecycle() => OnHide();

    protected override void OnAwake() => m_LongPress.LongPress += OnUpgradeButtonClicked;

    protected override void OnEnable() => Listen<CoinChangedEventArgs>((_, _) => UpdateUpgradeButtonState());

    private void ShowPicture(string sprite, bool arriving)
    {
        m_ImgRoleShade.Sprite = m_Icon.Sprite = m_Type == UpgradeType.Arena ? Sprites.UI(sprite) : Sprites.Role(sprite);
        m_RoleIn.Rewind();
        m_RoleOut.Rewind();
        m_ImgRoleShade.Active = arriving || UpgradeInfo == null;
        m_LevelPanel.Active = !m_ImgRoleShade.Active;
        if (arriving)
            m_RoleOut.Restart();
        else if (UpgradeInfo != null)
            m_RoleIn.Complete();
    }

    private void ShowVacancy()
    {
        Cost = Param.UnlockReception(Index);
        (m_TxtCategory.Active, m_TxtCategory.Term, m_TxtCategory.Color) = (true, "Reception_Unlock", s_VacancyColor);
        m_TxtNextValue.Active = false;
        ShowOffer("Role_Recuit");
    }

    private void ShowLevel(IUpgradeInfo info, DRUpgradeUI texts)
    {
        var next = info.GetNextUpgradeInfo();
        Cost = m_Type == UpgradeType.Arena ? info.Cost * (1 - MentorDiscount()) : info.Cost;
        m_TxtLevel.SetParameterValueInt(info.Level);

        string category = next != null ? texts.ContentName : texts.MaxDesc;
        (m_TxtCategory.Active, m_TxtCategory.Term, m_TxtCategory.Color) = (
            category.Length > 0,
            category,
            Palette.SoftInk
        );

        // A desk shows its time as it is; the others show what the next level changes.
        float? value = m_Type == UpgradeType.Reception ? CalReceptionDuration(info) : next?.Para - info.Para;
        m_TxtNextValue.Active = value != null;
        // Rounded first, or a difference of floats such as 2.9999998 would be cut down to 2.9.
        double shown = Math.Round(Math.Abs(value ?? 0), 3);
        m_TxtNextValue.SetTerm(shown == 1 && texts.Attribute == CoinsTerm ? OneCoinTerm : texts.Attribute);
        // An arena's places rise one at a time, and their term takes no value.
        if (m_Type != UpgradeType.Arena || info.Attribute != ArenaAttribute.Count)
            m_TxtNextValue.SetParameterValue(GlossaExtensions.kFloat, Utilities.FormatFloatValue(shown));
        ShowOffer(next != null ? "Upgrade" : null);
    }

    /// <param name="term">The caption over the button; null at the top level, which has no button.</param>
    private void ShowOffer(string? term)
    {
        (m_OfferTerm, BtnUpgrade.Active, m_PanelMaxLevel.Active) = (term, term != null, term == null);
        m_WaitsForCondition = term != null && ShouldShowCondition();
        BtnUpgrade.Label.Value = Utilities.FormatFloatValue(Cost);
        ShowCaption();
    }

    /// <summary>Over the button: what it does, or in red why it can not be pressed.</summary>
    private void ShowCaption()
    {
        bool offered = m_OfferTerm != null;
        bool waits = offered && m_WaitsForCondition;
        bool held = offered && !waits && !BtnUpgrade.Interactable;
        (m_TxtCondition.Active, m_TxtCondition.Term) = (waits || held, waits ? ConditionTerm : HeldTerm);
        if (waits)
            m_TxtCondition.SetParameterValueInt(((DRArena)UpgradeInfo!).Condition);
        (m_TxtUpgradeTitle.Active, m_TxtUpgradeTitle.Term) = (offered && !waits && !held, m_OfferTerm);
    }

    private float MentorDiscount()
    {
        int building = (int)Arena.Type;
        return DRMentorUpgrade
                .Find(building, MentorCostSkill)
                ?.GetEffectValue(SettingExtension.GetMentorSkillLevel(building, MentorCostSkill))
            ?? 0;
    }

    private void UpdateUpgradeButtonState()
    {
        if (ShouldShowCondition())
            EnableButton(false);
        // Until then the tutorial owns the buttons.
        else if (SettingExtension.GetStepId() > GuideStep.UpgradeRecruit)
        {
            EnableButton(true);
            BtnUpgrade.Greyed = GameController.Instance.Coins < Cost;
        }
    }
}
