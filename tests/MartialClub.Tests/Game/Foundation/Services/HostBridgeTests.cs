/*
 * Checks what the mobile bridge tells its host about adverts, vibration and analytics events. The
 * test class plays both the host and the advert's source, and writes what either hears into one
 * list, so the order between them is checked too. The save rig supplies the saved state and a
 * clock that tests move by hand.
 */
namespace MartialClub.Tests;

public sealed class HostBridgeTests : IDisposable, IHostActivity, IAdSource
{
    private readonly SaveRig m_Rig = new();
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// Field initializers run before this body, so the rig is already set up when the bridge is
    /// first touched.
    /// </summary>
    public HostBridgeTests() => Bridge.HostPlayer = this;

    private static MobileSDKComponent Bridge => GameEntry.MobileSDK;

    public void Dispose() => m_Rig.Dispose();

    void IHostActivity.Call(string method, params object[] arguments) =>
        m_Heard.Add(string.Join(' ', [method, .. arguments]));

    void IAdSource.AdEvent(bool played, AdType adType) => m_Heard.Add($"paid {played} {adType}");

    [Fact]
    public void AnAdvertIsGrantedAtOnceReportedAndCounted()
    {
        SettingExtension.SetRegDate();
        Bridge.OnRewardVideoCompleted();
        Bridge.ShowRewardVideo(this, AdType.Windfall);

        Assert.Equal(
            ["paid True Windfall", """SendCustomEvent ZQ_AdSource {"ZQ_from":"Windfall","ZQ_regDate":"2030-01-03"}"""],
            m_Heard
        );
        // The direct completion call counts as well as the shown advert, though it pays nobody
        // here.
        Assert.Equal(2, SettingExtension.GetTodayAdCount());
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceAndVibrationCanBeSwitchedOff()
    {
        Bridge.ResetIntAdTime();
        // At 179 seconds the request is dropped; one second later, at 180, it reaches the host.
        m_Rig.Clock.Advance(TimeSpan.FromSeconds(179));
        Bridge.ShowIntAd();
        Bridge.ShortVibrate();
        Bridge.Vibrate(0);
        GameEntry.Setting.SetBool("Setting.Vibrate", true);
        Bridge.LongVibrate();
        m_Rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Bridge.ShowIntAd();

        Assert.Equal(["vibrate 20", "vibrate 100", "ShowInterstitialAD"], m_Heard);
    }

    [Fact]
    public void EventValuesAreTextsExceptTheMinutesPlayed()
    {
        SettingExtension.SetCurrentClubId(2);
        SettingExtension.SetOnlineMinutes(75);
        // Part minutes are cut off, not rounded: 90.9 is reported as "90".
        SettingExtension.SetRobberStartTime(2, Clock.Now.AddMinutes(-90.9));

        Bridge.SendEvent_Map(3);
        Bridge.SendEvent_Robber(1);
        Bridge.SendEvent_StoryTalk(4, skip: true);

        Assert.Equal(
            [
                """SendCustomEvent ZQ_Map {"ZQ_mapid":"3","ZQ_time":75}""",
                """SendCustomEvent ZQ_Robber {"ZQ_scene":"2","ZQ_time":"90","ZQ_type":"1","ZQ_tips":"0"}""",
                """SendCustomEvent ZQ_Story_Talk {"ZQ_scene":"2","ZQ_type":"4","ZQ_skip":"True"}""",
            ],
            m_Heard
        );
    }
}
