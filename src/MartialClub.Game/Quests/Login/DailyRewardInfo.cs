namespace MartialClub.Game;

/// <summary>The rewards for the first three days on which the game is started.</summary>
public sealed class DailyRewardInfo
{
    public const int LastDay = 3;

    public bool ThreeDayRewardFinished() => SettingExtension.IsDailyRewardClaimed(LastDay);

    /// <returns>The oldest day that is waiting; 0 when none is, and -1 once the last day is taken.</returns>
    public int GetAvailableDayNumber() =>
        ThreeDayRewardFinished()
            ? -1
            : Enumerable
                .Range(1, SettingExtension.GetLoginDayCount())
                .FirstOrDefault(day => !SettingExtension.IsDailyRewardClaimed(day));

    public void Claim(int dayNumber)
    {
        if (dayNumber > 0)
            SettingExtension.SetDailyRewardClaimed(dayNumber, true);
    }
}
