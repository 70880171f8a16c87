using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>Everything of one user that belongs to no single club. The order of the members is the saved order.</summary>
public sealed class UserGameInfo : MirroredRecord
{
    public const string CloudClass = "GameData";

    /// <summary>The count of a book that is not unlocked yet.</summary>
    public const int LockedBook = -1;

    /// <summary>The last save, in UTC.</summary>
    [JsonInclude]
    public DateTime ChangeDate { get; private set; }
    public int CurrentAdventureMapId { get; set; } = 1;
    public double Jade { get; set; }
    public int CurrentClubId { get; set; }
    public int TreasureId { get; set; }
    public float RecruitSpeedAddition { get; set; }
    public float ReceptionIncomeAddition { get; set; }
    public int TaskFinishedDynamicCount { get; set; }
    public int TaskBattleTimes { get; set; }
    public bool IsNewPlayer { get; set; } = true;
    public float DoubleIncomeDuration { get; set; }
    public float FastRegisterDuration { get; set; }
    public float DoubleStudyDuration { get; set; }

    [JsonInclude]
    public Dictionary<int, AdventureInfo> AdventureDic { get; private set; } = [];
    public float TreasureDuration { get; set; }
    public int GuideStepId { get; set; }
    public List<int> FinishedTasks { get; set; } = [];
    public List<int> ReachedTasks { get; set; } = [];
    public int AdventureTimes { get; set; }
    public bool IsFirstCar { get; set; } = true;

    /// <summary>The next battle to win; -1 once all are won.</summary>
    public int CurBattle { get; set; } = 1;
    public int BattleTimes { get; set; }

    /// <summary>Battles fought in the current run of free ones.</summary>
    public int TmpBattleTimes { get; set; }

    [JsonInclude]
    public Dictionary<int, TutorInfo> TutorDic { get; private set; } = [];

    // These four are keyed by the position of the seat or the desk.
    public Dictionary<int, int> ExpBookIdDic { get; set; } = [];
    public Dictionary<int, DateTime> ExcerciseStartTimeDic { get; set; } = [];
    public Dictionary<int, int> WriteBookIdDic { get; set; } = [];
    public Dictionary<int, DateTime> WriteStartTimeDic { get; set; } = [];
    public int ExcerciseTimes { get; set; }
    public int BookExcerciseTimes { get; set; }

    /// <summary>The copies held of each book, or <see cref="LockedBook"/>.</summary>
    public Dictionary<int, int> BookDic { get; set; } = [];
    public bool IsFirstGiftBoy { get; set; } = true;
    public string LastBattleTime { get; set; } = "";

    /// <summary>Despite its name, the seconds left of the writing speed-up.</summary>
    public float WriteSpeedUpStartTime { get; set; } = -1;
    public bool IsStoryRewardGet { get; set; }
    public bool HasGuidedStory { get; set; }

    [JsonInclude]
    public Dictionary<int, StatueInfo> StatueDic { get; private set; } = [];
    public int StoppedReceptionGuideTimes { get; set; }
    public int DisableFacilityGuideTimes { get; set; }
    public int TraineeRewardGuideTimes { get; set; }

    /// <summary>A local date and the remedy adverts watched on it: "2030-01-31|2".</summary>
    public string? AdRemedyTimes { get; set; }
    public bool IsDoubleIncomeFree { get; set; } = true;
    public bool IsDoubleStudyFree { get; set; } = true;
    public bool IsMoreRecruitFree { get; set; } = true;
    public bool IsFastReceptionFree { get; set; } = true;
    public bool IsWindfallFree { get; set; } = true;
    public int LoginDayCount { get; set; }
    public DateTime LoginDate { get; set; }
    public List<int> DailyRewardClaimed { get; set; } = [];
    public int RecruitedCount { get; set; }
    public int ConvertedCount { get; set; }
    public int BookCombinedCount { get; set; }

    [JsonInclude]
    public Dictionary<string, int> MentorLvDic { get; private set; } = [];
    public int PreCopyBookId { get; set; }
    public TodayInfo Today { get; set; } = new();
    public CuratorInfo? Curator { get; set; }

    /// <summary>The current user's record on this device, or a new one.</summary>
    public static UserGameInfo Get()
    {
        var game = Create(SettingExtension.GetGameInfo()) ?? new UserGameInfo();
        // The damaged text is kept aside: the store holds the repaired record from now on, with its date unchanged.
        if (game.WasRepaired)
            SettingExtension.SetGameInfo(game.ToJson);
        return game;
    }

    /// <summary>The record in a text; null for no text, and for an unreadable one, which is set aside.</summary>
    public static UserGameInfo? Create(string? data) =>
        SavedText.Read<UserGameInfo>(SettingExtension.GameInfoKey, data);

    /// <summary>Cheap enough for every frame: the text is made when the store next goes to disk.</summary>
    public void Save()
    {
        ChangeDate = StampOfSave();
        SettingExtension.SetGameInfo(ToJson);
    }

    public AdventureInfo? GetAdventure(int id) => AdventureDic.GetValueOrDefault(id);

    public void SetAdventure(int id, AdventureInfo value) => AdventureDic[id] = value;

    public bool IsTaskFinished(int id) => FinishedTasks.Contains(id);

    public void SetTaskFinished(int id, bool value) => FinishedTasks.SetMember(id, value);

    public bool IsTaskReached(int id) => ReachedTasks.Contains(id);

    public void SetTaskReached(int id, bool value) => ReachedTasks.SetMember(id, value);

    public TutorInfo GetTutor(int id) => TutorDic.GetValueOrDefault(id) ?? (TutorDic[id] = new TutorInfo { Id = id });

    public int GetBookCount(int id) => BookDic.TryGetValue(id, out int count) ? count : BookDic[id] = LockedBook;

    public void SetBookCount(int id, int count) => BookDic[id] = count;

    public StatueInfo? GetStatue(int id) => StatueDic.GetValueOrDefault(id);

    public void SetStatue(int id, StatueInfo value) => StatueDic[id] = value;

    public bool IsDailyRewardClaimed(int day) => DailyRewardClaimed.Contains(day);

    public void SetDailyRewardClaimed(int day, bool value) => DailyRewardClaimed.SetMember(day, value);

    public int GetMentorSkillLevel(string key) => MentorLvDic.GetValueOrDefault(key, 1);

    /// <summary>The record of the current UTC day, started afresh when the day has changed.</summary>
    public TodayInfo GetTodayInfo() => Today.Date == TodayInfo.CurrentDate ? Today : Today = new TodayInfo();

    protected override DateTime LastStamp => ChangeDate;

    internal override void RepairAmounts(List<string> repaired)
    {
        Jade = Amount.Repaired(Jade, nameof(Jade), repaired);
        if (repaired.Count > 0)
            ChangeDate = DateTime.MinValue;
    }

    protected override CloudObject CreateCloudObject() => new(CloudClass);
}
