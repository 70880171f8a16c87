using System.Globalization;

namespace MartialClub.Game;

/// <summary>The bridge to a host application: adverts, vibration and analytics.</summary>
public sealed partial class MobileSDKComponent
{
    /// <summary>The name of the picture that marks a button as an advert's.</summary>
    public const string AdIconName = "Image_Ad";

    private const string AdIconSprite = "U_StoryInForward";
    private const int InterstitialGapSeconds = 180;
    private const int ShortVibrationMs = 20;
    private const int PlainVibrationMs = 100;
    private const int LongVibrationMs = 500;

    private IAdSource? m_AdSource;
    private AdType m_AdType;

    /// <summary>The game runs without a host, so every call to it is skipped and nothing leaves the machine.</summary>
    /// <remarks>
    /// A host that contains the game sets this itself, so the bridge has no start step of its own to fetch it. Nor
    /// does it carry calls to show or close a banner: the game never shows one, and such calls would do nothing.
    /// </remarks>
    public IHostActivity? HostPlayer { get; set; }

    /// <summary>No video is shown: the source is paid before this returns.</summary>
    public void ShowRewardVideo(IAdSource source, AdType type)
    {
        (m_AdSource, m_AdType) = (source, type);
        OnRewardVideoCompleted();
    }

    /// <summary>For every time a form shows a rewarded-advert button.</summary>
    public void ReportRewardButtonShow(AdType type, Node button)
    {
        foreach (var image in button.FindAll<Image>())
        {
            if (image.Active && image.Name.Equals(AdIconName, StringComparison.OrdinalIgnoreCase))
                image.Sprite = Sprites.UI(AdIconSprite);
        }

        HostPlayer?.Call("ReportAdButtonShow", type.ToString());
    }

    public void ShowIntAd()
    {
        if ((Clock.Now - Utilities.IntAdShowTime).TotalSeconds >= InterstitialGapSeconds)
            HostPlayer?.Call("ShowInterstitialAD");
    }

    public void UpdateTaskId()
    {
        // Read with or without a host: the read converts an older save's task list.
        int taskId = SettingExtension.GetCurrentTaskId(SettingExtension.GetCurrentClubId());
        HostPlayer?.Call("UpdateTaskId", taskId);
    }

    public void ShortVibrate() => Vibrate(ShortVibrationMs);

    /// <summary>Up to 1 means the usual length.</summary>
    public void Vibrate(float milliseconds)
    {
        if (!GameEntry.Setting.GetBool(Constant.Setting.Vibrate)) // True means switched off.
            HostPlayer?.Call("vibrate", milliseconds > 1 ? (int)MathF.Round(milliseconds) : PlainVibrationMs);
    }

    public void LongVibrate() => Vibrate(LongVibrationMs);

    public void SubmitScore(int score) => HostPlayer?.Call("SubmitScore", score.ToString(CultureInfo.InvariantCulture));

    public void SendLevelMessage(string msg) => HostPlayer?.Call("GotCurrentLevel", msg);

    public void RefreshPushMessageText() =>
        HostPlayer?.Call(
            "SetLocalizedPushMessageText",
            $"{Glossary.Translate("Push_Coin")}||{Glossary.Translate("Push_12Hour")}"
        );

    public void SendCustomEvent(string eventName, string jsonString) =>
        HostPlayer?.Call("SendCustomEvent", eventName, jsonString);
}
