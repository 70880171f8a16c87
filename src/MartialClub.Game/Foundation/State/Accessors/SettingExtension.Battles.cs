/*
 * Reads and writes the saved values of battles, small games, robbers, challenges and adventures.
 * Getters go through Game, or through Map for what is kept per map id; setters go through
 * ChangeGame and ChangeMap, which keeps writes apart from reads. Two values are reshaped on the
 * way: TmpBattleTimes is folded back once it passes the free battles, and the last battle time is
 * kept as text.
 */
using System.Globalization;

namespace MartialClub.Game;

// Battles, the two small games and adventures.
public static partial class SettingExtension
{
    public static int GetCurBattle() => Game.CurBattle;

    public static void SetCurBattle(int battleId) => ChangeGame().CurBattle = battleId;

    public static int GetBattleTimes() => Game.BattleTimes;

    public static void SetBattleTimes(int times) => ChangeGame().BattleTimes = times;

    /// <summary>
    /// Gives the count after folding. With 5 free battles, setting 5 stores 5, but setting 6 stores
    /// 1. The free battles are taken off once per call, so 12 would store 7.
    /// </summary>
    public static int GetTmpBattleTimes() => Game.TmpBattleTimes;

    /// <summary>The count starts again once it has gone past the free battles.</summary>
    public static void SetTmpBattleTimes(int times, int freeTimes) =>
        ChangeGame().TmpBattleTimes = times > freeTimes ? times - freeTimes : times;

    /// <summary>
    /// Parses with the format and the invariant culture that SetLastBattleTime writes with. Null,
    /// or text that does not match the format, gives DateTime.MinValue instead of an exception, so
    /// callers must take that value to mean that no time is known.
    /// </summary>
    public static DateTime GetLastBattleTime() =>
        DateTime.TryParseExact(
            Game.LastBattleTime,
            Utilities.DateTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : DateTime.MinValue;

    /// <summary>
    /// Format and culture must stay the same as in GetLastBattleTime, or saved times would read
    /// back as DateTime.MinValue. Parts of the time that the format leaves out do not survive the
    /// round trip.
    /// </summary>
    public static void SetLastBattleTime(DateTime dt) =>
        ChangeGame().LastBattleTime = dt.ToString(Utilities.DateTimeFormat, CultureInfo.InvariantCulture);

    public static void ResetLastBattleTime() => ChangeGame().LastBattleTime = "";

    public static float GetRecruitSpeedAddition() => Game.RecruitSpeedAddition;

    public static void SetRecruitSpeedAddition(float value) => ChangeGame().RecruitSpeedAddition = value;

    /// <summary>Despite its name, the bonus to reception income.</summary>
    public static float GetReceptionSpeedAddition() => Game.ReceptionIncomeAddition;

    /// <summary>
    /// Writes the field that GetReceptionSpeedAddition reads, although the two names differ.
    /// </summary>
    public static void SetReceptionIncomeAddition(float value) => ChangeGame().ReceptionIncomeAddition = value;

    public static int GetCurrentSmallGame(int mapId) => Map(mapId).CurrentSmallGame;

    public static void SetCurrentSmallGame(int mapId, int value) => ChangeMap(mapId).CurrentSmallGame = value;

    public static float GetSmallGameRefreshSeconds(int mapId) => Map(mapId).SmallGameRefreshSeconds;

    /// <summary>
    /// Pairs with GetSmallGameRefreshSeconds; the value is in seconds.
    /// </summary>
    public static void SetSmallGameRefreshDuration(int mapId, float seconds) =>
        ChangeMap(mapId).SmallGameRefreshSeconds = seconds;

    /// <summary>
    /// Null where the map has no robber stored. SetRobberInfo takes null to clear it.
    /// </summary>
    public static RobberInfo? GetRobberInfo(int mapId) => Map(mapId).Robber;

    public static void SetRobberInfo(int mapId, RobberInfo? info) => ChangeMap(mapId).Robber = info;

    public static float GetRobberTipTimer(int mapId) => Map(mapId).RobberTipTimer;

    public static void SetRobberTipTimer(int mapId, float seconds) => ChangeMap(mapId).RobberTipTimer = seconds;

    public static int GetRobberTipFlag(int mapId) => Map(mapId).RobberTipFlag;

    public static void SetRobberTipFlag(int mapId, int flag) => ChangeMap(mapId).RobberTipFlag = flag;

    /// <summary>
    /// Held as a DateTime, so no text format comes into it here, unlike the last battle time.
    /// </summary>
    public static DateTime GetRobberStartTime(int mapId) => Map(mapId).RobberStartTime;

    public static void SetRobberStartTime(int mapId, DateTime dateTime) => ChangeMap(mapId).RobberStartTime = dateTime;

    public static bool InChallenge(int mapId) => Map(mapId).InChallenge;

    /// <summary>
    /// Sets the flag alone. The map's other challenge values have setters of their own, which a
    /// caller starting or ending a challenge must call as needed.
    /// </summary>
    public static void SetInChallenge(int mapId, bool flag) => ChangeMap(mapId).InChallenge = flag;

    public static int GetChallengeTimes(int mapId) => Map(mapId).ChallengeTimes;

    public static void SetChallengeTimes(int mapId, int count) => ChangeMap(mapId).ChallengeTimes = count;

    public static int GetChallengeDebuffTime(int mapId) => Map(mapId).ChallengeDebuffTime;

    public static void SetChallengeDebuffTime(int mapId, int time) => ChangeMap(mapId).ChallengeDebuffTime = time;

    public static int GetPrevChallengeType(int mapId) => Map(mapId).PrevChallengeType;

    public static void SetPrevChallengeType(int mapId, int type) => ChangeMap(mapId).PrevChallengeType = type;

    public static int GetChallengeRestEnemy(int mapId) => Map(mapId).ChallengeRestEnemy;

    public static void SetChallengeRestEnemy(int mapId, int count) => ChangeMap(mapId).ChallengeRestEnemy = count;

    public static int GetCurChallengeOurCapacity(int mapId) => Map(mapId).CurChallengeOurCapacity;

    public static void SetCurChallengeOurCapacity(int mapId, int count) =>
        ChangeMap(mapId).CurChallengeOurCapacity = count;

    /// <summary>
    /// One value for the whole game, not one for each map id.
    /// </summary>
    public static int GetCurrentAdventureMapId() => Game.CurrentAdventureMapId;

    public static void SetCurrentAdventureMapId(int adventureMapId) =>
        ChangeGame().CurrentAdventureMapId = adventureMapId;

    public static int GetAdventureTimes() => Game.AdventureTimes;

    public static void SetAdventureTimes(int times) => ChangeGame().AdventureTimes = times;

    /// <summary>
    /// Null where nothing is stored under the id. SetAdventureInfo expects an object, so it
    /// replaces an entry but does not clear one.
    /// </summary>
    public static AdventureInfo? GetAdventureInfo(int adventureMapId) => Game.GetAdventure(adventureMapId);

    public static void SetAdventureInfo(int adventureMapId, AdventureInfo adventure) =>
        ChangeGame().SetAdventure(adventureMapId, adventure);
}
