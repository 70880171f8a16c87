/*
 * Keeps values straight in GameEntry.Setting under fixed keys, not in the Game and Map records
 * that the account's values use. They therefore stay the same when another account plays on the
 * device.
 */
namespace MartialClub.Game;

// Values of the device, shared by all of its accounts.
public static partial class SettingExtension
{
    /// <summary>
    /// Values already on a device lie under these strings, so a renamed key would no longer find
    /// them.
    /// </summary>
    private const string GameVersionKey = "GameVersion";
    private const string OnlineTimeKey = "OnlineTime";
    private const string RegDateKey = "RegDate";
    private const string AdventureTipKey = "AdventureMapInfoTipTimes";
    private const string AgreementKey = "AgreementKey";

    public static int GetGameVersion() => GameEntry.Setting.GetInt(GameVersionKey);

    public static void SetGameVersion(int version) => GameEntry.Setting.SetInt(GameVersionKey, version);

    public static int GetOnlineMinutes() => GameEntry.Setting.GetInt(OnlineTimeKey);

    public static void SetOnlineMinutes(int mins) => GameEntry.Setting.SetInt(OnlineTimeKey, mins);

    public static int GetAdventureMapInfoTipTimes() => GameEntry.Setting.GetInt(AdventureTipKey);

    public static void SetAdventureMapInfoTipTimes(int times) => GameEntry.Setting.SetInt(AdventureTipKey, times);

    /// <summary>The date of the first run; null before it is stamped.</summary>
    public static string? GetRegDate() => GameEntry.Setting.GetString(RegDateKey, null);

    /// <summary>
    /// Overwrites a date that is already there, so it is to be called only while GetRegDate gives
    /// null.
    /// </summary>
    public static void SetRegDate() => GameEntry.Setting.SetString(RegDateKey, LocalDate);

    public static bool HasAgreement() => GameEntry.Setting.GetBool(AgreementKey);

    public static void SetAgreement() => GameEntry.Setting.SetBool(AgreementKey, true);

    /// <summary>
    /// On only when the stored number is exactly 1. GetTaskBoxThreshold then asks for 2 finished
    /// tasks in place of Param.Task_Count.
    /// </summary>
    public static bool IsOpenTaskFinishedRewardTest() => IsTestSwitchOn("OpenTaskFinishedRewardTest");

    public static bool IsOpenCuratorEqipmentTest() => IsTestSwitchOn("OpenCuratorEqipmentTest");

    public static bool IsOpenDailyRewardTest() => IsTestSwitchOn("OpenDailyRewardTest");

    // For testers: nothing in the game writes these.
    private static bool IsTestSwitchOn(string name) => GameEntry.Setting.GetInt(name) == 1;
}
