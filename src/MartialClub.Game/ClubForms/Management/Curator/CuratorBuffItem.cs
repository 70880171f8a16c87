namespace MartialClub.Game;

/// <summary>One of the curator's virtues in his form's list, raised level by level with jade.</summary>
public sealed partial class CuratorBuffItem : GameNode
{
    // The cost is the button's own label, light on its face, where dark ink would not read.
    private static readonly Color s_AffordableCost = Color.White;
    private static readonly Color s_UnaffordableCost = Color.Hex(0x933939);

    private DRCuratorUpgrade? m_DRCuratorUpgrade;
    private int m_CurrentLevel;

    public DRCuratorUpgrade Row =>
        m_DRCuratorUpgrade ?? throw new InvalidOperationException("The row shows no virtue.");

    public int CurrentLevel => m_CurrentLevel;

    public bool MaxLevel => m_CurrentLevel >= Row.Level.Count;

    public int UpgradeJade => MaxLevel ? -1 : Row.Cost[m_CurrentLevel];

    public bool EnoughUpgradeJade => SettingExtension.GetJadeCoin() >= UpgradeJade;

    public int UpgradeUnlockedLevel => MaxLevel ? 0 : Row.Unclock[m_CurrentLevel];

    public bool Unlocked => Curator.Level >= Row.Unclock[0];

    public bool Reached => Curator.Level >= UpgradeUnlockedLevel;

    public int EffectUIValue => ManagementKit.Percent(Row.Value[Math.Clamp(m_CurrentLevel, 1, Row.Value.Count) - 1]);

    private static CuratorInfo Curator => GameController.Instance.CuratorInfo;

    public void OnShow(DRCuratorUpgrade row)
    {
        Active = true;
        Listen<JadeCoinChangedEventArgs>(OnJadeCoinChanged);
        m_DRCuratorUpgrade = row;
        RefreshData();
        RefreshUI(true);
    }

    /// <summary>
    /// The row's subscription ends with the form, which hides it. It stays out of sight until the form, open again,
    /// shows it anew: what it showed before may be stale, and it offers nothing until then.
    /// </summary>
    public void OnHide()
    {
        m_DRCuratorUpgrade = null;
        Active = false;
    }

    public bool IsShown => m_DRCuratorUpgrade != null;

    public void RefreshData() => m_CurrentLevel = Curator.GetLevel(Row.Type);

    public void RefreshUI(bool first)
    {
        var row = Row;
        if (first)
        {
            m_ImgBuffIcon.Sprite = Sprites.UI(row.Icon);
            m_TxtBuffName.SetTerm(row.Name);
            m_TxtBuffDes.SetTerm(row.Des);
        }

        m_TxtBuffLevel.SetParameterValueInt(m_CurrentLevel);
        m_TxtBuffDes.SetParameterValueInt(EffectUIValue);
        bool available = EnoughUpgradeJade && Reached;
        BtnBuffUpgrade.Active = !MaxLevel && (Unlocked || Reached);
        BtnBuffUpgrade.Greyed = !available;
        m_TxtBuffCost.Color = available ? s_AffordableCost : s_UnaffordableCost;
        m_TxtBuffCost.Value = $"{UpgradeJade}";
        m_BtnBuffMax.Active = MaxLevel;
        TxtBuffLock.Active = !Reached;
        TxtBuffLock.SetParameterValueInt(UpgradeUnlockedLevel);
        PanelLock.Active = !Unlocked;
        m_TextlLock.SetParameterValueInt(row.Unclock[0]);
    }

    /// <summary>Buys the next level, when it is for sale and paid for; otherwise nothing happens.</summary>
    public void UpgradeBuff()
    {
        Log.Debug($"[UpgradeBuff][MaxLevel:{MaxLevel}][EnoughUpgradeJade:{EnoughUpgradeJade}]");
        if (MaxLevel || !EnoughUpgradeJade || !Reached)
            return;
        m_PsLvup.Play();
        Curator.UpgradeAttribute(Row);
    }

    private void OnJadeCoinChanged(object? sender, JadeCoinChangedEventArgs e)
    {
        if (m_DRCuratorUpgrade == null)
            return;
        RefreshData();
        RefreshUI(false);
    }
}
