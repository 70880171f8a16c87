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
}
