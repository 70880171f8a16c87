/*
 * Turns things that happen in the game into analytics events. Most methods only name an event and
 * its values and pass them to Send, which prefixes the names, turns the values into text and hands
 * the JSON to SendCustomEvent. The map event builds its own JSON, and the iOS pushes take a
 * separate path without the prefix. Club, registration date and robber data are read from the
 * settings at the moment of the call, so send an event before changing the state it should report.
 */
using System.Globalization;

namespace MartialClub.Game;

public sealed partial class MobileSDKComponent
{
    /// <summary>
    /// Put before the event's name and before each key, so callers leave it out. SendEvent_Map
    /// spells it out by hand and must be changed along with it.
    /// </summary>
    private const string EventPrefix = "ZQ_";

    /// <summary>
    /// Read afresh at each use. Methods that take a sceneId report the caller's number under
    /// "scene" instead.
    /// </summary>
    private static int ClubId => SettingExtension.GetCurrentClubId();

    public void SendEvent_LoadingStart() => Send("LoadingStart", ("status", 1));

    public void SendEvent_LoadingEnd() => Send("LoadingEnd", ("status", 1));

    public void SendEvent_EnterGame(int status = 1) =>
        Send("EnterGame", ("status", status), ("regDate", SettingExtension.GetRegDate()));

    public void SendEvent_Guide(int step) => Send("Guide", ("status", step));

    public void SendEvent_GuideTalk() => Send("GuideTalk", ("status", 1));

    public void SendEvent_RecruitLevelup(int sceneId, int level) =>
        Send("Recruit_LevelUp", ("scene", sceneId), ("level", level));

    public void SendEvent_ReceptionLevelup(int sceneId, int num, int level) =>
        Send("Reception_LevelUp", ("scene", sceneId), ("num", num), ("level", level));

    /// <summary>
    /// The type is a plain int here and goes out as digits, while the arena level events pass an
    /// ArenaType.
    /// </summary>
    public void SendEvent_ArenaBuild(int sceneId, int type) => Send("Arena_Build", ("scene", sceneId), ("type", type));

    /// <summary>
    /// The inner ZQ_ belongs to the event's own name, so it is sent as ZQ_Arena_ZQ_att1_level.
    /// </summary>
    public void SendEvent_ArenaAtt1Levelup(int sceneId, ArenaType type, int level) =>
        Send("Arena_ZQ_att1_level", ("scene", sceneId), ("type", type), ("att1_level", level));

    public void SendEvent_ArenaAtt2Levelup(int sceneId, ArenaType type, int level) =>
        Send("Arena_ZQ_att2_level", ("scene", sceneId), ("type", type), ("att2_level", level));

    public void SendEvent_ArenaLevelup(int sceneId, ArenaType type, int level) =>
        Send("Arena_LevelUp", ("scene", sceneId), ("level", level), ("type", type));

    public void SendEvent_PersonSwitch(int kind, int num) =>
        Send("PersonSwitch", ("scene", ClubId), ("type", kind), ("num", num));

    public void SendEvent_PersonSwitchUpgrade(int level, int kind) =>
        Send("PersonSwitchUpgrade", ("scene", ClubId), ("type", kind), ("level", level));

    /// <summary>
    /// Win is turned into 1 or 0 because a bool would go out as "True" or "False".
    /// </summary>
    public void SendEvent_Adventure(int chapterId, int adventurerCount, bool win) =>
        Send("Adventure", ("status", chapterId), ("num", adventurerCount), ("Win", win ? 1 : 0));

    // The only event with a value that is a JSON number.
    public void SendEvent_Map(int mapId) =>
        SendCustomEvent(
            "ZQ_Map",
            RecordJson.Write(new { ZQ_mapid = Text(mapId), ZQ_time = SettingExtension.GetOnlineMinutes() })
        );

    public void SendEvent_Library(int type, int level) => Send("Library", ("type", type), ("level", level));

    public void SendEvent_Jade(int source) => Send("Jade", ("type", source));

    /// <summary>
    /// Fifteen digits drop binary rounding noise: 0.1 + 0.2 is sent as 0.3, not
    /// 0.30000000000000004.
    /// </summary>
    public void SendEvent_Offline(double seconds) =>
        Send("OfflineReward", ("time", seconds.ToString("G15", CultureInfo.InvariantCulture)));

    public void SendEvent_Task(int taskId) => Send("Task", ("status", taskId));

    public void SendEvent_HeroRecruit(int tutorId) => Send("HeroRecruit", ("scene", ClubId), ("TutorId", tutorId));

    /// <summary>
    /// Carries no scene, unlike the recruit and level-up events of the same family.
    /// </summary>
    public void SendEvent_HeroPractice(int level, int tutorId, int bookId) =>
        Send("HeroPractice", ("TutorId", tutorId), ("level", level), ("BookId", bookId));

    public void SendEvent_HeroLevelup(int tutorId, int level) =>
        Send("HeroLevelUp", ("scene", ClubId), ("TutorId", tutorId), ("level", level));

    public void SendEvent_Battle(int battleId, bool win, bool autoConfig, bool removeMask, string result) =>
        Send(
            "Battle",
            ("type", battleId),
            ("Win", win ? 1 : 0),
            ("AutoConfig", autoConfig ? 1 : 0),
            ("RemoveMask", removeMask ? 1 : 0),
            ("Result", result)
        );

    public void SendEvent_BookGet(int bookId) => Send("BookGet", ("book", bookId));

    public void SendEvent_BookCombine(int bookId) => Send("BookCombine", ("book", bookId));

    /// <param name="type">1 when the player fights the robbers, 2 when he wins their hearts.</param>
    public void SendEvent_Robber(int type)
    {
        // Whole minutes since the start time stored for this club, cut and not rounded: 59 seconds
        // give 0, 90 seconds give 1, and 61 minutes give 61.
        int minutes = (int)(Clock.Now - SettingExtension.GetRobberStartTime(ClubId)).TotalMinutes;
        Send(
            "Robber",
            ("scene", ClubId),
            ("time", minutes),
            ("type", type),
            ("tips", SettingExtension.GetRobberTipFlag(ClubId))
        );
    }

    /// <summary>
    /// Win is an int here and is sent just as the caller gives it.
    /// </summary>
    public void SendEvent_Kick(int round, int people, int type, int win, int master) =>
        Send(
            "Kick",
            ("scene", ClubId),
            ("round", round),
            ("people", people),
            ("type", type),
            ("Win", win),
            ("master", master)
        );

    /// <summary>
    /// Skip is sent as "True" or "False", not as the 1 or 0 of the battle and adventure events.
    /// </summary>
    public void SendEvent_StoryTalk(int storyId, bool skip) =>
        Send("Story_Talk", ("scene", ClubId), ("type", storyId), ("skip", skip));

    public void SendEvent_Sculpture(DRSculptureUpgrade.UpgradeType type, int level) =>
        Send("Sculpture", ("scene", ClubId), ("type", type), ("level", level));

    /// <summary>
    /// The advert type goes out by its member name, such as "DoubleIncome", so renaming a member of
    /// AdType changes the reported data.
    /// </summary>
    public void SendEvent_RewardAd(AdType type) =>
        Send("AdSource", ("from", type), ("regDate", SettingExtension.GetRegDate()));

    /// <summary>An iOS build also tells its own SDK of each tutorial step reached.</summary>
    public void SendGuideEvent(int step) => PushToIos("js_guide", "guideid", step);

    /// <summary>An iOS build also tells its own SDK of each task finished.</summary>
    public void SendTaskEvent(int taskId) => PushToIos("js_task", "taskid", taskId);

    /// <summary>
    /// Writes one pair with the key as given and the number as a string: tutorial step 3 becomes
    /// {"guideid":"3"}.
    /// </summary>
    private static void PushToIos(string eventName, string key, int value) =>
        PellixSDKiOS.Instance.PushEvent(
            eventName,
            RecordJson.Write(new Dictionary<string, string?> { [key] = Text(value) }),
            media: 0
        );

    /// <summary>
    /// Invariant, so a number reads the same on every device. Null becomes an empty string, and an
    /// enum value its name.
    /// </summary>
    private static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// SendEvent_Task(7) arrives as the name "Task" with status 7, and leaves as ZQ_Task with
    /// {"ZQ_status":"7"}.
    /// </summary>
    private void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        // Keeps the values in the order the caller listed them.
        var data = new OrderedDictionary<string, string?>();
        // Assigning by key means that a key listed twice keeps only its later value, without an
        // error.
        foreach (var (key, value) in values)
            data[EventPrefix + key] = Text(value);
        SendCustomEvent(EventPrefix + name, RecordJson.Write(data));
    }
}
