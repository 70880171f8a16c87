/*
 * Shows what the chest yields at its level and sells the next level for jade. OnOpen fetches the
 * table's top row and the row of the stored level, and hands the latter to UpdateDetail, which
 * works out m_Next. From then on m_Next decides what is shown and what a click buys, and null
 * stands for the top level. A click pays, stores the new id and calls UpdateDetail again with the
 * row just bought.
 */
namespace MartialClub.Game;

/// <summary>Raises, with jade, the level of the treasure chest, which fills faster with each.</summary>
public sealed partial class TreasureUpgradeForm : BaseAnimateForm
{
    private const string CoinIn = "P_Coin_In";
    private const float DefaultMultiple = 2;

    private DRTreasure? m_Current;
    private DRTreasure? m_Next;
    private DRTreasure? m_MaxTreasure;
    private Tween m_AnimationCoinIn = null!;
    private float m_TreasureMultiple = DefaultMultiple;

    private static GameController Game => GameController.Instance;

    /// <summary>Where the tutorial's hand goes: the right half of the button.</summary>
    public Vector2 GetBtnUpgradePosition() => BtnUpgrade.WorldRect.Center + new Vector2(BtnUpgrade.Size.X / 2, 0);

    /// <summary>The chest's light plays it as the coins go in.</summary>
    public static void PlayUpgradeSound() => GameEntry.Sound.PlayUISound(Constant.Sound.TreasureUpgrade);

    /// <summary>
    /// Needs m_MaxTreasure, which is set just while the form is open.
    /// </summary>
    public void UpdateDetail(DRTreasure current)
    {
        m_Current = current;
        // With a revenue of 100, a multiple of 2 and a Para of 0.25, the rate is 100 / 2 * 1.25 =
        // 62.5 a minute. TreasureRewardForm pays at the same rate.
        TxtSingleMinuteRevenue.SetParameterValue(
            GlossaExtensions.kInt,
            Utilities.FormatFloatValue(Game.CalSingleMinuteRevenue() / m_TreasureMultiple * (current.Para + 1))
        );
        var max = m_MaxTreasure!;
        // Levels follow one another by id: with a top of 10, level 9 looks up row 10 and level 10
        // gets null.
        m_Next = current.Id < max.Id ? DRTreasure.Table.GetDataRow(current.Id + 1) : null;
        bool atTop = m_Next == null;
        m_ImgLevelArrow.Active = ImgArrow.Active = TxtCurrent.Active = TxtNext.Active = !atTop;
        m_PanelCurrentLevel.Active = m_PanelNextLevel.Active = BtnUpgrade.Active = !atTop;
        m_PanelMaxLevel.Active = ImgMax.Active = TxtMax.Active = atTop;
        if (m_Next == null)
        {
            TxtMax.Value = FormattableString.Invariant($"{Maths.RoundToInt(max.Para * 100)}%");
            TxtMaxLevel.SetParameterValueInt(max.Id);
            return;
        }

        TxtCurrent.Value = Bonus(current);
        TxtNext.Value = Bonus(m_Next);
        BtnUpgrade.SetPrice(m_Next.Cost, SettingExtension.GetJadeCoin());
        TxtCurrentLevel.SetParameterValueInt(current.Id);
        TxtNextLevel.SetParameterValueInt(m_Next.Id);
        UpdateBtnUpgradeState();
    }

    /// <summary>
    /// Sets the button's state alone from the jade held now, for a change of balance that leaves
    /// the level as it was. At the top level it does nothing.
    /// </summary>
    public void UpdateBtnUpgradeState()
    {
        if (m_Next == null)
            return;
        BtnUpgrade.SetEnabled(SettingExtension.GetJadeCoin() >= m_Next.Cost);
    }

    protected override void OnInit()
    {
        base.OnInit();
        BtnUpgrade.Clicked += OnBtnUpgradeClicked;
        m_AnimationCoinIn = ImgLight.GetTween(CoinIn);
        m_TreasureMultiple = Param.Treasure_Multiple;
        foreach (var level in (Text[])[TxtCurrentLevel, TxtNextLevel, TxtMaxLevel])
            level.SetTerm("Stage");
    }

    protected override void OnOpen(object? userData)
    {
        m_MaxTreasure = DRTreasure.Table.MaxIdDataRow;
        UpdateDetail(DRTreasure.Table[SettingExtension.GetTreasureId()]);
        AnimateOpen();
    }

    /// <summary>
    /// With m_Next null, a click or a state update that comes after closing does nothing.
    /// </summary>
    protected override void OnClose(bool isShutdown) => (m_Current, m_Next, m_MaxTreasure) = (null, null, null);

    private static string Bonus(DRTreasure row) => FormattableString.Invariant($"+{Maths.RoundToInt(row.Para * 100)}%");

    private void OnBtnUpgradeClicked()
    {
        if (m_Next is not { } next)
            return;
        // The jade is read anew at the click, as it may have changed since the button's state was
        // set.
        if (SettingExtension.GetJadeCoin() < next.Cost)
        {
            Log.Debug("Not enough jade coin");
            return;
        }

        if (m_AnimationCoinIn.IsPlaying)
            m_AnimationCoinIn.Complete();
        m_AnimationCoinIn.Restart();
        // The chest's spending counts with the statues'.
        Game.AddJadeCoin(-next.Cost, JadeSource.Statue);
        // Payment and level go in before the refresh below, which sets the following price against
        // the jade held.
        SettingExtension.SetTreasureId(next.Id);
        Game.GameForm?.UpdateBtnTaskStatus(showTip: true);
        UpdateDetail(next);
    }
}
