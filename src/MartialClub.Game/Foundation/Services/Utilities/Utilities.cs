namespace MartialClub.Game;

/// <summary>Switches and helpers that every part of the game reaches directly. None of this is saved.</summary>
public static partial class Utilities
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The rewarded-advert unit that the iOS bridge asks for.</summary>
    public const string IOSRewardAdId = "0000000000000000";

    static Utilities()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>Whether this is a debug build, which shows the debug panel in the settings.</summary>
    public static bool GMPackage { get; set; }

    public static bool ShowGameForm { get; set; }
    public static bool ShowTrainer { get; set; }
    public static bool ShowTrainee { get; set; }
    public static bool ShowGreenView { get; set; }

    /// <summary>Whether the zoom keeps between its least and greatest size.</summary>
    public static bool CameraLimited { get; set; }

    /// <summary>When the last interstitial advert was shown.</summary>
    public static DateTime IntAdShowTime { get; set; }

    public static bool IOSReviewFlag { get; set; }
    public static bool IOSInitCompleted { get; set; }
    public static string? IOSUserId { get; set; }

    /// <summary>How many times faster books are written; above 1 only during the writing boost.</summary>
    public static int WriteSpeedFac { get; set; }

    /// <summary>A book just won in battle that the club has yet to present, or -1.</summary>
    public static int UnlockBookId { get; set; }

    internal static void DropAccountState()
    {
        WriteSpeedFac = 1;
        UnlockBookId = -1;
        s_MentorSkillEffects.Clear();
    }

    private static void Reset()
    {
        ShowGameForm = ShowTrainer = ShowTrainee = CameraLimited = true;
        GMPackage = ShowGreenView = IOSReviewFlag = IOSInitCompleted = false;
        IntAdShowTime = DateTime.MinValue;
        IOSUserId = null;
        DropAccountState();
    }
}
