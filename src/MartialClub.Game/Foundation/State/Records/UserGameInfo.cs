using System.Globalization;
using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>Everything of one user that belongs to no single club. The order of the members is the saved order.</summary>
public sealed class UserGameInfo : MirroredRecord, ISavedLevels
{
    public const string CloudClass = "GameData";

    /// <summary>The count of a book that is not unlocked yet.</summary>
    public const int LockedBook = -1;

    /// <summary>The last save, in UTC.</summary>
    [JsonInclude]
    public DateTime ChangeDate { get; private set; }

    [SavedRange(1, SavedLimit.AdventureMap, Nearest = true)]
    public int CurrentAdventureMapId { get; set; } = 1;

    [SavedRange(0, SavedLimit.Amount)]
    public double Jade { get; set; }

    [SavedRange(0, SavedLimit.Map, Nearest = true)]
    public int CurrentClubId { get; set; }

    [SavedRange(0, SavedLimit.Treasure, Nearest = true)]
    public int TreasureId { get; set; }

    [SavedRange(0, SavedRanges.MaxRate)]
    public float RecruitSpeedAddition { get; set; }

    [SavedRange(0, SavedRanges.MaxRate)]
    public float ReceptionIncomeAddition { get; set; }

    [SavedRange(0, 1e9)]
    public int TaskFinishedDynamicCount { get; set; }

    [SavedRange(0, 1e9)]
    public int TaskBattleTimes { get; set; }
    public bool IsNewPlayer { get; set; } = true;

    [SavedRange(0, SavedLimit.Boost)]
    public float DoubleIncomeDuration { get; set; }

    [SavedRange(0, SavedLimit.Boost)]
    public float FastRegisterDuration { get; set; }

    [SavedRange(0, SavedLimit.Boost)]
    public float DoubleStudyDuration { get; set; }

    [JsonInclude]
    [SavedCount(SavedLimit.AdventureMap)]
    public Dictionary<int, AdventureInfo> AdventureDic { get; private set; } = [];

    [SavedRange(0, SavedLimit.Boost)]
    public float TreasureDuration { get; set; }

    [SavedRange(0, Constant.Configs.GuideStep.End, Nearest = true)]
    public int GuideStepId { get; set; }

    [SavedRange(1, SavedLimit.Task)]
    [SavedCount(SavedLimit.Task)]
    public List<int> FinishedTasks { get; set; } = [];

    [SavedRange(1, SavedLimit.Task)]
    [SavedCount(SavedLimit.Task)]
    public List<int> ReachedTasks { get; set; } = [];

    [SavedRange(0, 1e9)]
    public int AdventureTimes { get; set; }
    public bool IsFirstCar { get; set; } = true;

    /// <summary>The next battle to win; -1 once all are won.</summary>
    [SavedRange(-1, SavedLimit.Battle, Nearest = true)]
    public int CurBattle { get; set; } = 1;

    [SavedRange(0, 1e9)]
    public int BattleTimes { get; set; }

    /// <summary>Battles fought in the current run of free ones.</summary>
    [SavedRange(0, 1e9)]
    public int TmpBattleTimes { get; set; }

    [JsonInclude]
    [SavedCount(SavedLimit.Tutor)]
    public Dictionary<int, TutorInfo> TutorDic { get; private set; } = [];

    // These four are keyed by the position of the seat or the desk.
    [SavedRange(0, SavedLimit.Book)]
    [SavedCount(ClubLayout.ExerciseSeats)]
    public Dictionary<int, int> ExpBookIdDic { get; set; } = [];

    [SavedCount(ClubLayout.ExerciseSeats)]
    public Dictionary<int, DateTime> ExcerciseStartTimeDic { get; set; } = [];

    [SavedRange(0, SavedLimit.Book)]
    [SavedCount(ClubLayout.WritingDesks)]
    public Dictionary<int, int> WriteBookIdDic { get; set; } = [];

    [SavedCount(ClubLayout.WritingDesks)]
    public Dictionary<int, DateTime> WriteStartTimeDic { get; set; } = [];

    [SavedRange(0, 1e9)]
    public int ExcerciseTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int BookExcerciseTimes { get; set; }

    /// <summary>The copies held of each book, or <see cref="LockedBook"/>.</summary>
    [SavedRange(UserGameInfo.LockedBook, 1e9)]
    [SavedCount(SavedLimit.Book)]
    public Dictionary<int, int> BookDic { get; set; } = [];
    public bool IsFirstGiftBoy { get; set; } = true;
    public string LastBattleTime { get; set; } = "";

    /// <summary>Despite its name, the seconds left of the writing speed-up.</summary>
    [SavedRange(-60, SavedLimit.Boost, Default = -1)]
    public float WriteSpeedUpStartTime { get; set; } = -1;
    public bool IsStoryRewardGet { get; set; }
    public bool HasGuidedStory { get; set; }

    [JsonInclude]
    [SavedCount(SavedLimit.Sculpture)]
    public Dictionary<int, StatueInfo> StatueDic { get; private set; } = [];

    [SavedRange(0, 1e9)]
    public int StoppedReceptionGuideTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int DisableFacilityGuideTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int TraineeRewardGuideTimes { get; set; }

    /// <summary>A local date and the remedy adverts watched on it: "2030-01-31|2".</summary>
    public string? AdRemedyTimes { get; set; }
    public bool IsDoubleIncomeFree { get; set; } = true;
    public bool IsDoubleStudyFree { get; set; } = true;
    public bool IsMoreRecruitFree { get; set; } = true;
    public bool IsFastReceptionFree { get; set; } = true;
    public bool IsWindfallFree { get; set; } = true;

    [SavedRange(0, 1e9)]
    public int LoginDayCount { get; set; }
    public DateTime LoginDate { get; set; }

    [SavedRange(1, 1e3)]
    [SavedCount(1e3)]
    public List<int> DailyRewardClaimed { get; set; } = [];

    [SavedRange(0, 1e9)]
    public int RecruitedCount { get; set; }

    [SavedRange(0, 1e9)]
    public int ConvertedCount { get; set; }

    [SavedRange(0, 1e9)]
    public int BookCombinedCount { get; set; }

    [JsonInclude]
    [SavedRange(1, SavedRanges.MaxLevel)]
    [SavedCount(SavedLimit.Mentor)]
    public Dictionary<string, int> MentorLvDic { get; private set; } = [];

    [SavedRange(0, SavedLimit.Book)]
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

    // A mentor's key is "{building}_{skill}"; his levels count from 1.
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired)
    {
        OnePlaceEach(tutor => tutor.Pos, tutor => tutor.Pos = -1, nameof(TutorInfo.Pos), repaired);
        OnePlaceEach(
            tutor => tutor.WritePosition,
            tutor => tutor.WritePosition = -1,
            nameof(TutorInfo.WritePosition),
            repaired
        );
        foreach (var (key, level) in MentorLvDic.ToList())
        {
            if (
                key.Split('_') is not [var building, var skill]
                || !int.TryParse(building, CultureInfo.InvariantCulture, out int buildingId)
                || !int.TryParse(skill, CultureInfo.InvariantCulture, out int skillType)
                || !GameEntry.DataTable.HasDataTable<DRMentorUpgrade>()
                || DRMentorUpgrade.Find(buildingId, skillType) is not { } row
            )
                continue;
            MentorLvDic[key] = SavedRanges.InTable<DRMentorUpgrade>(
                level,
                () => Enumerable.Range(1, row.GetMaxLevel()),
                $"{nameof(MentorLvDic)}.{key}",
                repaired
            );
        }
    }

    // A seat or a desk holds one tutor: the first in the record keeps it, and the others stand up.
    private void OnePlaceEach(
        Func<TutorInfo, int> place,
        Action<TutorInfo> standUp,
        string member,
        List<(string Path, string Text)> repaired
    )
    {
        var taken = new HashSet<int>();
        foreach (var (id, tutor) in TutorDic)
        {
            if (place(tutor) < 0 || taken.Add(place(tutor)))
                continue;
            repaired.Add(($"{nameof(TutorDic)}.{id}.{member}", place(tutor).ToString(CultureInfo.InvariantCulture)));
            standUp(tutor);
        }
    }

    protected override CloudObject CreateCloudObject() => new(CloudClass);
}
