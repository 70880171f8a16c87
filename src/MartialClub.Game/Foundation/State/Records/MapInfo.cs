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
    public double Coin { get; set; }

    [JsonInclude]
    public Dictionary<AdventureType, InnerInfo>? InnerDic { get; private set; }
    public List<TraineeInfo>? TraineeInfo { get; set; }

    /// <summary>How older saves held <see cref="CurrentTaskId"/>; converted at the first read.</summary>
    public int[]? CurrentTaskIds { get; set; }
    public int CurrentSmallGame { get; set; }
    public float SmallGameRefreshSeconds { get; set; }
    public bool InChallenge { get; set; }
    public int ChallengeTimes { get; set; }
    public int ChallengeDebuffTime { get; set; }
    public int PrevChallengeType { get; set; }
    public int ChallengeRestEnemy { get; set; }
    public float RobberTipTimer { get; set; }
    public int CurChallengeOurCapacity { get; set; }
    public int RobberTipFlag { get; set; }
    public DateTime RobberStartTime { get; set; }

    /// <summary>0 when none is chosen yet, -1 when none is left.</summary>
    public int CurrentTaskId { get; set; }
    public int PassAdventureTimes { get; set; }
    public double AggregateCoin { get; set; }
    public int RobberFinishedTimes { get; set; }
    public int TrainedCount { get; set; }
    public int MinOptionTimes { get; set; }
    public int BookCopyCount { get; set; }
    public int BookCombineTimes { get; set; }
    public int QuickStudyTimes { get; set; }
    public bool StoryDelivered { get; set; }

    // Never null, also in a saved text without it: every story check reads it.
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
        SavedText.Read<MapInfo>(SettingExtension.MapInfoKey(id), data, map => map.Id == id);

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

    internal override void RepairAmounts(List<string> repaired)
    {
        Coin = Amount.Repaired(Coin, nameof(Coin), repaired);
        AggregateCoin = Amount.Repaired(AggregateCoin, nameof(AggregateCoin), repaired);
        if (repaired.Count > 0)
            ChangeDate = DateTime.MinValue;
    }

    protected override CloudObject CreateCloudObject() =>
        new(CloudClass) { [MapIdField] = Id.ToString(CultureInfo.InvariantCulture) };
}
