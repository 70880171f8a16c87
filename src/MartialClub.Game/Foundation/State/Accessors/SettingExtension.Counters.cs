/*
 * Keeps the running counts of what the player has done. Some lie in the record of one fixed club
 * and take no map id, some belong to the whole game, and the passed adventures are kept for the
 * map that the caller names. The Set methods replace a total, so their callers read, add and write
 * back, while the Add methods do the sum on the stored value.
 */
namespace MartialClub.Game;

// What tasks, story books and the curator count.
public static partial class SettingExtension
{
    // Each of these clubs keeps the counters of its own story books, wherever the player is.
    private const int FirstClub = 1;
    /// <summary>
    /// These ids choose the map record that holds a counter. With another id, the counts already
    /// saved would no longer be read.
    /// </summary>
    private const int SecondClub = 2;
    private const int ThirdClub = 3;

    public static double Get1stSceneAggregateCoin() => Map(FirstClub).AggregateCoin;

    /// <summary>
    /// The new total passes through Amount.Bounded, so the value read back may differ from the one
    /// given.
    /// </summary>
    public static void Set1stSceneAggregateCoin(double coin) =>
        ChangeMap(FirstClub).AggregateCoin = Amount.Bounded(coin);

    public static int Get1stSceneCompletedRobberTimes() => Map(FirstClub).RobberFinishedTimes;

    public static void Set1stSceneCompletedRobberTimes(int times) => ChangeMap(FirstClub).RobberFinishedTimes = times;

    public static int GetTrainedCount() => Map(FirstClub).TrainedCount;

    public static void SetTrainedCount(int count) => ChangeMap(FirstClub).TrainedCount = count;

    public static int GetMinOptionChallengeTimes() => Map(SecondClub).MinOptionTimes;

    public static void SetMinOptionChallengeTimes(int times) => ChangeMap(SecondClub).MinOptionTimes = times;

    public static int GetBookCopyCount() => Map(ThirdClub).BookCopyCount;

    public static void SetBookCopyCount(int count) => ChangeMap(ThirdClub).BookCopyCount = count;

    public static int GetBookCombineTimes() => Map(ThirdClub).BookCombineTimes;

    public static void SetBookCombineTimes(int times) => ChangeMap(ThirdClub).BookCombineTimes = times;

    public static int GetQuickStudyTimes() => Map(ThirdClub).QuickStudyTimes;

    public static void SetQuickStudyTimes(int times) => ChangeMap(ThirdClub).QuickStudyTimes = times;

    public static int GetHadRecruitedCount() => Game.RecruitedCount;

    /// <summary>
    /// Takes the increase, not the new total: 10 stored and 3 given leaves 13.
    /// </summary>
    public static void AddHadRecruitedCount(int num) => ChangeGame().RecruitedCount += num;

    public static int GetHadConvertedCount() => Game.ConvertedCount;

    public static void AddHadConvertedCount(int num) => ChangeGame().ConvertedCount += num;

    public static int GetBookCombinedCount() => Game.BookCombinedCount;

    public static void AddBookCombinedCount(int num) => ChangeGame().BookCombinedCount += num;

    public static int GetExcerciseTimes() => Game.ExcerciseTimes;

    public static void SetExcerciseTimes(int times) => ChangeGame().ExcerciseTimes = times;

    public static int GetWithBookExcerciseTimes() => Game.BookExcerciseTimes;

    public static void SetWithBookExcerciseTimes(int times) => ChangeGame().BookExcerciseTimes = times;

    public static int GetTaskBattleTimes() => Game.TaskBattleTimes;

    public static void SetTaskBattleTimes(int times) => ChangeGame().TaskBattleTimes = times;

    /// <summary>
    /// Removing means writing 0 through the ordinary setter, so it is a change of the record like
    /// others.
    /// </summary>
    public static void RemoveTaskBattleTimes() => SetTaskBattleTimes(0);

    public static int GetPassAdventureTimes(int mapId) => Map(mapId).PassAdventureTimes;

    public static void SetPassAdventureTimes(int mapId, int value) => ChangeMap(mapId).PassAdventureTimes = value;

    /// <summary>
    /// Clears this map's count and leaves those of other maps alone.
    /// </summary>
    public static void RemovePassedAdventureTimes(int mapId) => SetPassAdventureTimes(mapId, 0);
}
