/*
 * Turns the seconds away into coins once, in OnOpen, and pays them through Claim, plainly or
 * doubled after an advert. Claiming and the close button both settle the time with TimeAway, which
 * otherwise keeps it owed and can offer it again. A close during play leads on to the three-day
 * reward form.
 */
namespace MartialClub.Game;

/// <summary>Pays for the time spent away. Its open data is that time in seconds.</summary>
public sealed partial class OfflineForm : BaseAnimateForm, IAdSource
{
    private const int AdMultiple = 2;
    private const int ExtraCapMinutes = 360;

    /// <summary>The coins of a plain claim.</summary>
    public double Income { get; private set; }

    protected override int? FixedDepth => FormDepth.Offline;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// An advert that was not played pays nothing and leaves the form open, so the plain claim can
    /// still be used.
    /// </summary>
    public void AdEvent(bool played, AdType adType)
    {
        if (played && adType == AdType.ClaimOfflineReward)
            Claim(AdMultiple);
    }

    protected override void OnInit()
    {
        base.OnInit();
        BtnClaim.Clicked += () => Claim(1);
        BtnAdClaim.Clicked += () => GameEntry.MobileSDK.ShowRewardVideo(this, AdType.ClaimOfflineReward);
    }

    protected override void OnOpen(object? userData)
    {
        // The data must be a boxed double; a boxed int would fail the cast.
        double minutes = (double)userData! / 60;
        // With an Offline_Time.Max of 120 and an effect of 0.5, the cap is 1.5 * (120 + 360) = 720
        // minutes.
        int cap = Maths.RoundToInt(
            (1 + Game.CuratorInfo.CurrentOfflineRewardTimeUpEffectValue) * (Param.Offline_Time.Max + ExtraCapMinutes)
        );
        // Minutes past the cap earn nothing: 1000 minutes under a cap of 720 pay for 720, although
        // the form still shows 1000 as the time away.
        Income = Math.Min(minutes, cap) * Game.CalSingleMinuteRevenue() / Param.Offline_Multiple;

        TxtTime.SetParameterValue(GlossaExtensions.kInt, minutes.ToString("#0"));
        m_TxtMaxTime.SetParameterValueInt(cap);
        m_TxtIncome.Value = Utilities.FormatFloatValue(Income);
        TxtDoubleIncome.Value = Utilities.FormatFloatValue(Income * AdMultiple);
        AnimateOpen();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ClaimOfflineReward, BtnAdClaim);
    }

    protected override void OnBtnCloseClicked()
    {
        Game.TimeAway?.Settle();
        base.OnBtnCloseClicked();
    }

    protected override void OnClose(bool isShutdown)
    {
        // Not when a logout or the end of the game has closed it.
        if (!isShutdown && Game.IsReady)
            GameEntry.UI.OpenUIForm(UIFormId.ThreeDayReward);
    }

    private void Claim(int multiple)
    {
        Game.AddCoin(Income * multiple, showTip: true);
        Game.TimeAway?.Settle();
        AnimateClose();
    }
}
