using System.Globalization;

namespace MartialClub.Game;

// What the host tells the game. Each message comes with one text, which only the background bonus reads.
public sealed partial class MobileSDKComponent
{
    public void OnVideoReady(string? message = null) => Log.Debug("reward video loaded");

    public void OnVideoFailed(string? message = null) => m_AdSource?.AdEvent(false, m_AdType);

    public void OnRewardVideoCompleted(string? message = null)
    {
        if (m_AdSource != null)
        {
            m_AdSource.AdEvent(true, m_AdType);
            SendEvent_RewardAd(m_AdType);
        }

        SettingExtension.SetTodayAdCount(SettingExtension.GetTodayAdCount() + 1);
    }

    public void ResetIntAdTime() => Utilities.IntAdShowTime = Clock.Now;

    /// <summary>Offers the offline income for a long enough absence, once the tutorial has come that far.</summary>
    /// <param name="interval">The seconds spent away, as decimal text.</param>
    public void BackgroundBonus(string interval)
    {
        if (!double.TryParse(interval, CultureInfo.InvariantCulture, out double seconds) || !double.IsFinite(seconds))
            Log.Warning($"The host sent '{interval}' for the time spent away.");
        else if (EarnsOfflineIncome(seconds))
            Stage.World.StartRoutine(OfferOfflineIncome(seconds));
    }

    public static bool EarnsOfflineIncome(double seconds) =>
        SettingExtension.GetStepId() > Constant.Configs.GuideStep.UpgradeRecruit
        && seconds >= Param.Offline_Time.Min * 60;

    private IEnumerator OfferOfflineIncome(double seconds)
    {
        string user = UserInfo.Inst.UserId();
        yield return Wait.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureMain);
        // The time away was that account's: another who has signed in since is owed nothing for it.
        if (user != UserInfo.Inst.UserId())
            yield break;
        SendEvent_Offline(seconds);
        GameEntry.UI.OpenUIForm(UIFormId.OfflineForm, seconds);
    }
}
