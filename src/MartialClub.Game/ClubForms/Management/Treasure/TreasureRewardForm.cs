/*
 * Works out the coins in the chest and pays them, either as they are or doubled after a reward
 * video. Reward is computed at each read from the stored duration, the current revenue and the
 * open row, so the amounts shown follow the game and Claim pays what holds at that moment. The row
 * is set in OnOpen and cleared in OnClose, and Reward can't be read without it.
 */
namespace MartialClub.Game;

/// <summary>Pays out what the treasure chest has filled with. Its open data is the chest's level.</summary>
public sealed partial class TreasureRewardForm : BaseAnimateForm, IAdSource
{
    private const float DefaultMultiple = 2;
    private const int AdMultiple = 2;

    private float m_TreasureMultiple = DefaultMultiple;
    private DRTreasure? m_Treasure;

    private static GameController Game => GameController.Instance;

    /// <summary>The coins of a plain claim: whole minutes filled, at the chest's rate.</summary>
    public double Reward
    {
        get
        {
            // Part minutes don't count: 150 seconds make 2. With a revenue of 100, a multiple of 2
            // and a Para of 0.5, that gives 100 / 2 * 1.5 * 2 = 150 coins.
            float minutes = MathF.Floor(SettingExtension.GetTreasureDuration() / 60);
            return Game.CalSingleMinuteRevenue() / m_TreasureMultiple * (m_Treasure!.Para + 1) * minutes;
        }
    }

    public void AdEvent(bool played, AdType adType)
    {
        // A video that was not played, or one shown for another reward, pays nothing.
        if (played && adType == AdType.ClaimTreasureReward)
            Claim(AdMultiple);
    }

    protected override void OnInit()
    {
        base.OnInit();
        BtnClaim.Clicked += () => Claim(1);
        BtnAdClaim.Clicked += () => GameEntry.MobileSDK.ShowRewardVideo(this, AdType.ClaimTreasureReward);
        m_TreasureMultiple = Param.Treasure_Multiple;
    }

    protected override void OnOpen(object? userData)
    {
        m_Treasure = (DRTreasure)userData!;
        ShowReward();
        AnimateOpen();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ClaimTreasureReward, BtnAdClaim);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ShowReward();

    protected override void OnClose(bool isShutdown) => m_Treasure = null;

    private void ShowReward()
    {
        // Reward reads the row, so the amounts are left alone while there is none.
        if (m_Treasure == null)
            return;
        TxtReward.Value = Utilities.FormatFloatValue(Reward);
        TxtDoubleReward.Value = Utilities.FormatFloatValue(Reward * AdMultiple);
    }

    private void Claim(int multiple)
    {
        Game.ClaimTreasureReward(Reward * multiple);
        AnimateClose();
    }
}
