namespace MartialClub.Game;

/// <summary>One of a mentor's three skills, bought level by level with jade.</summary>
public sealed class MentorSkillItem : GameNode
{
    public const float Width = Kit.ContentWidth;
    public const float Height = 176;

    private const int FeeSkill = 2;
    private const int TimeSkill = 3;
    private const float ActionWidth = 250;

    private static readonly Color s_UnaffordableCost = Color.Hex(0x933939);

    private readonly Text m_NameText;
    private readonly Image m_Icon;
    private readonly Text m_LevelText;
    private readonly Text m_DescText;
    private readonly ParticleSystem m_LevelupPs;
    private DRMentorUpgrade? m_Data;

    public MentorSkillItem()
    {
        var face = new LevelledRowFace(Width, Height, ActionWidth, "LevelupPs");
        (m_Icon, m_LevelText, m_NameText, m_DescText, m_LevelupPs) = (
            face.Icon,
            face.Level,
            face.Title,
            face.Description,
            face.Sparkles
        );
        this.Sized(Width, Height)
            .With(
                face,
                UpgradeButton = Kit.PriceButton(Currency.JadeCoin, ActionWidth - 20, 108).At(Anchor.Right, -18, 2),
                MaxButton = ManagementKit.TopMark().At(Anchor.Right, -18, 0)
            );
        UpgradeButton.Clicked += OnUpgradeClicked;
    }

    public PriceButton UpgradeButton { get; }

    public Node MaxButton { get; }

    public Text CostText => UpgradeButton.Label;

    public Text DescText => m_DescText;

    public DRMentorUpgrade Data => m_Data ?? throw new InvalidOperationException("The row shows no skill.");

    /// <summary>The skill's level as shown.</summary>
    public int Level { get; private set; }

    public void SetData(DRMentorUpgrade row)
    {
        m_Data = row;
        m_NameText.SetTerm(row.Name);
        m_Icon.Sprite = Sprites.UI(row.Icon);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var row = Data;
        Level = SettingExtension.GetMentorSkillLevel(row.Building, row.Type);
        m_LevelText.SetParameterValueInt(Level);
        bool top = Level >= row.GetMaxLevel();
        // The top mark takes the button's place, so the button goes rather than stands greyed under it.
        (UpgradeButton.Active, MaxButton.Active) = (!top, top);
        if (!top)
        {
            double cost = row.GetCost(Level + 1);
            bool affordable = cost <= SettingExtension.GetJadeCoin();
            UpgradeButton.SetEnabled(affordable);
            CostText.Color = affordable ? Styles.Button.Color : s_UnaffordableCost;
            CostText.Value = Utilities.FormatFloatValue(cost);
        }
        m_DescText.SetTerm(row.Des);
        // A saved level is read from the record, and one past the table's top shows the top effect.
        m_DescText.SetParameterValueInt(ManagementKit.Percent(row.GetEffectValue(Math.Min(Level, row.GetMaxLevel()))));
    }

    private void OnUpgradeClicked()
    {
        var row = Data;
        int level = Level + 1;
        GameController.Instance.AddJadeCoin(-row.GetCost(level), JadeSource.MentorSkill);
        SettingExtension.SetMentorSkillLevel(row.Building, row.Type, level);
        // At once, so that a second tap before the form hears of this cannot pay for the same level again.
        UpdateUI();
        Fire(MentorSkillItemArgs.Fill(level));
        m_LevelupPs.Play();
        if (row.Type == TimeSkill)
            Utilities.DestoryMentorTimeSkillEffect(row.Building);
        else if (row.Type == FeeSkill)
            Utilities.DestoryMentorFeeSkillEffect(row.Building);
    }
}
