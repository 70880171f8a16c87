/*
 * Keeps the durations of boosts, their free-use flags, the advert counts, the login days and the
 * daily rewards in the game record. The remedy advert count and the login count are saved with
 * their date and compared with the current day, so neither needs a reset at midnight. Other values
 * of the day lie in the object that GetTodayInfo gives.
 */
using System.Globalization;

namespace MartialClub.Game;

// Boosts, adverts and what each day brings.
public static partial class SettingExtension
{
    /// <summary>
    /// Nothing here counts the duration down; whoever does must write the rest back.
    /// </summary>
    public static float GetDoubleIncomeDuration() => Game.DoubleIncomeDuration;

    public static void SetDoubleIncomeDuration(float duration) => ChangeGame().DoubleIncomeDuration = duration;

    public static float GetFastRegisterDuration() => Game.FastRegisterDuration;

    public static void SetFastRegisterDuration(float duration) => ChangeGame().FastRegisterDuration = duration;

    public static float GetDoubleStudyDuration() => Game.DoubleStudyDuration;

    public static void SetDoubleStudyDuration(float duration) => ChangeGame().DoubleStudyDuration = duration;

    public static bool IsDoubleIncomeFree() => Game.IsDoubleIncomeFree;

    public static void SetIsDoubleIncomeFree(bool value) => ChangeGame().IsDoubleIncomeFree = value;

    public static bool IsDoubleStudyFree() => Game.IsDoubleStudyFree;

    public static void SetIsDoubleStudyFree(bool value) => ChangeGame().IsDoubleStudyFree = value;

    public static bool IsMoreRecruitFree() => Game.IsMoreRecruitFree;

    public static void SetIsMoreRecruitFree(bool value) => ChangeGame().IsMoreRecruitFree = value;

    public static bool IsFastReceptionFree() => Game.IsFastReceptionFree;

    public static void SetIsFastReceptionFree(bool value) => ChangeGame().IsFastReceptionFree = value;

    public static bool IsWindfallFree() => Game.IsWindfallFree;

    public static void SetIsWindfallFree(bool value) => ChangeGame().IsWindfallFree = value;

    /// <summary>The remedy adverts watched on this local day.</summary>
    public static int GetAdRemedyTimes() =>
        Game.AdRemedyTimes?.Split('|') is [var date, var count]
        && date == LocalDate
        && int.TryParse(count, CultureInfo.InvariantCulture, out int times)
            ? times
            : 0;

    /// <summary>
    /// Saves the day and the count as one text, so 3 adverts become the local date followed by
    /// "|3". GetAdRemedyTimes reads that as 3 on the same day and as 0 on another, or when the text
    /// is missing or malformed. The two must agree on the separator, the order and the culture.
    /// </summary>
    public static void SetAdRemedyTimes(int times) =>
        ChangeGame().AdRemedyTimes = string.Create(CultureInfo.InvariantCulture, $"{LocalDate}|{times}");

    public static int GetLoginDayCount() => Game.LoginDayCount;

    /// <summary>Counts this local day, once.</summary>
    public static void SetTodayLogin()
    {
        // Read once, so that the check and the stored date cannot fall on different sides of
        // midnight.
        var today = Clock.Now.Date;
        // Returns before ChangeGame, so later calls on the same day leave the record alone.
        if (Game.LoginDate == today)
            return;
        // Days need not follow one another: logins on a Monday and the next Thursday count as 2.
        var game = ChangeGame();
        game.LoginDayCount++;
        game.LoginDate = today;
    }

    public static bool IsDailyRewardClaimed(int dayNumber) => Game.IsDailyRewardClaimed(dayNumber);

    public static void SetDailyRewardClaimed(int dayNumber, bool claimed) =>
        ChangeGame().SetDailyRewardClaimed(dayNumber, claimed);

    public static bool GetFreeJadeGot() => Game.GetTodayInfo().FreeJadeGot;

    /// <summary>
    /// GetTodayInfo is called on the record from ChangeGame, so the flag is set as part of a change
    /// and not of a read.
    /// </summary>
    public static void SetFreeJadeGot(bool flag) => ChangeGame().GetTodayInfo().FreeJadeGot = flag;

    public static int GetTodayAdCount() => Game.GetTodayInfo().AdCount;

    public static void SetTodayAdCount(int count) => ChangeGame().GetTodayInfo().AdCount = count;

    public static bool GetTodayAdAccumulateRewarded(int index) => Game.GetTodayInfo().IsAdAccumulateRewarded(index);

    /// <summary>
    /// Each index has its own flag, so marking one reward says nothing about the others.
    /// </summary>
    public static void SetTodayAdAccumulateRewarded(int index, bool flag) =>
        ChangeGame().GetTodayInfo().SetAdAccumulateRewarded(index, flag);
}
