using System.Globalization;
using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>Everything of one user that belongs to one club map. The order of the members is the saved order.</summary>
public sealed class MapInfo : MirroredRecord
{
    public const string CloudClass = "MapData";

    internal const string MapIdField = "mapId";

    public MapInfo() { }

    public MapInfo(int id)
    {
        Id = id;
        CurrentSmallGame = Constant.Configs.SmallGameRobber;
        ChallengeTimes = 1;
        PrevChallengeType = -1;
        Club = ClubInfo.Create(id);
    }

    [JsonInclude]
    public int Id { get; private set; }

    /// <summary>The last save, in UTC.</summary>
    [JsonInclude]
    public DateTime ChangeDate { get; private set; }
    public bool IsUnlocked { get; set; }

    [SavedRange(0, SavedLimit.Amount)]
    public double Coin { get; set; }

    // One a kind of trainee.
    [JsonInclude]
    [SavedCount(5)]
    public Dictionary<AdventureType, InnerInfo>? InnerDic { get; private set; }

    [SavedCount(SavedRanges.MaxTrainees)]
    public List<TraineeInfo>? TraineeInfo { get; set; }

    /// <summary>How older saves held <see cref="CurrentTaskId"/>; converted at the first read.</summary>
    [SavedRange(0, SavedLimit.Task)]
    [SavedCount(SavedLimit.Task)]
    public int[]? CurrentTaskIds { get; set; }

    [SavedRange(Constant.Configs.SmallGameRobber, Constant.Configs.SmallGameKick)]
    public int CurrentSmallGame { get; set; }

    [SavedRange(0, SavedRanges.MaxSeconds)]
    public float SmallGameRefreshSeconds { get; set; }
    public bool InChallenge { get; set; }

    [SavedRange(1, 1e9)]
    public int ChallengeTimes { get; set; }

    [SavedRange(0, SavedRanges.MaxSeconds)]
    public int ChallengeDebuffTime { get; set; }

    [SavedRange(-1, 1e3, Default = -1)]
    public int PrevChallengeType { get; set; }

    [SavedRange(0, SavedRanges.MaxPeople)]
    public int ChallengeRestEnemy { get; set; }

    [SavedRange(0, SavedRanges.MaxSeconds)]
    public float RobberTipTimer { get; set; }

    [SavedRange(0, 1e9)]
    public int CurChallengeOurCapacity { get; set; }

    [SavedRange(0, 1e3)]
    public int RobberTipFlag { get; set; }
    public DateTime RobberStartTime { get; set; }

    /// <summary>0 when none is chosen yet, -1 when none is left.</summary>
    [SavedRange(-1, SavedLimit.Task, Nearest = true)]
    public int CurrentTaskId { get; set; }

    [SavedRange(0, 1e9)]
    public int PassAdventureTimes { get; set; }

    [SavedRange(0, SavedLimit.Amount)]
    public double AggregateCoin { get; set; }

    [SavedRange(0, 1e9)]
    public int RobberFinishedTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int TrainedCount { get; set; }

    [SavedRange(0, 1e9)]
    public int MinOptionTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int BookCopyCount { get; set; }

    [SavedRange(0, 1e9)]
    public int BookCombineTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int QuickStudyTimes { get; set; }
    public bool StoryDelivered { get; set; }

    // Never null, also in a saved text without it: every story check reads it.
    [SavedRange(1, SavedLimit.Story)]
    [SavedCount(SavedLimit.Story)]
    public List<int> FinishedStorys { get; set; } = [];
    public RobberInfo? Robber { get; set; }
    public ClubInfo? Club { get; set; }

    /// <summary>The stored record did not read; its text is kept aside, and this one stands in for it.</summary>
    [JsonIgnore]
    public bool IsLost { get; internal set; }

    /// <summary>The current user's record of a map on this device, or a new one.</summary>
    public static MapInfo Get(int id)
    {
        string text = SettingExtension.GetMapInfo(id);
        var map = Create(id, text) ?? new MapInfo(id) { IsLost = text.Length > 0 };
        // As for the game record: the damaged text is kept aside, and the repaired record takes its place.
        if (map.WasRepaired)
            SettingExtension.SetMapInfo(id, map.ToJson);
        return map;
    }

    /// <summary>A map's record in a text; null for no text, and for an unreadable one, which is set aside.</summary>
    public static MapInfo? Create(int id, string? data) =>
        SavedText.Read<MapInfo>(SettingExtension.MapInfoKey(id), data, (map, repaired) => map.Settle(id, repaired));

    // The name that the record is stored under says which club it is: an id inside it that says otherwise is damage
    // to that id alone, the club's own included. Then what cannot be true together is set right.
    private void Settle(int id, List<(string Path, string Text)> repaired)
    {
        if (Id != id)
        {
            repaired.Add((nameof(Id), Id.ToString(CultureInfo.InvariantCulture)));
            Id = id;
        }
        if (Club != null && Club.Id != id)
        {
            repaired.Add(($"{nameof(Club)}.{nameof(ClubInfo.Id)}", Club.Id.ToString(CultureInfo.InvariantCulture)));
            Club.Id = id;
        }
        Club?.SettleArenas(nameof(Club), repaired);
        foreach (var (kind, inner) in InnerDic ?? [])
            inner.Settle(id, $"{nameof(InnerDic)}.{kind}", repaired);
    }

    /// <summary>Cheap enough for every frame: the text is made when the store next goes to disk.</summary>
    public void Save()
    {
        ChangeDate = StampOfSave();
        SettingExtension.SetMapInfo(Id, ToJson);
    }

    public InnerInfo GetInner(AdventureType type) =>
        (InnerDic ??= []).GetValueOrDefault(type) ?? (InnerDic[type] = new InnerInfo(type));

    public bool IsStoryFinished(int id) => FinishedStorys.Contains(id);

    public void SetStoryFinished(int id, bool value) => FinishedStorys.SetMember(id, value);

    protected override DateTime LastStamp => ChangeDate;

    protected override CloudObject CreateCloudObject() =>
        new(CloudClass) { [MapIdField] = Id.ToString(CultureInfo.InvariantCulture) };
}
