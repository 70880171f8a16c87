/*
 * Reads and writes the saved currencies, the clubs with their trainees and inner areas, and the
 * curator, treasure, statues and mentor skills. Coins, clubs and inner areas are kept per map id,
 * the rest once for the whole game. Reads go through Game and Map and writes through ChangeGame
 * and ChangeMap, though GetClubInfo may fill in a missing club while reading. A currency amount
 * that is refused leaves the old balance in place.
 */
using System.Globalization;

namespace MartialClub.Game;

// Currencies, clubs and the people in them.
public static partial class SettingExtension
{
    public static double GetJadeCoin() => Game.Jade;

    // The one check an accessor makes: a runaway number must not reach the store, where it would stay for good.
    public static void SetJadeCoin(double value)
    {
        // A refused amount is dropped without telling the caller. An accepted one still passes
        // through Bounded, so the balance read back may differ from the value given.
        if (Amount.Accepts(value, "jade"))
            ChangeGame().Jade = Amount.Bounded(value);
    }

    public static double GetCoinCount(int mapId) => Map(mapId).Coin;

    public static void SetCoinCount(int mapId, double coin)
    {
        // ChangeMap comes after the check, so a refused amount does not touch the map's record.
        if (Amount.Accepts(coin, "coins"))
            ChangeMap(mapId).Coin = Amount.Bounded(coin);
    }

    public static int GetCurrentClubId() => Game.CurrentClubId;

    public static void SetCurrentClubId(int mapId) => ChangeGame().CurrentClubId = mapId;

    public static bool IsMapUnlocked(int mapId) => Map(mapId).IsUnlocked;

    public static void SetIsMapUnlocked(int mapId, bool value) => ChangeMap(mapId).IsUnlocked = value;

    /// <summary>
    /// A map's club; a new one when the stored record has none, which is stored with the map's next change: a read
    /// never saves, lest an empty club date the record past its cloud copy.
    /// </summary>
    public static ClubInfo GetClubInfo(int mapId) => Map(mapId).Club ??= ClubInfo.Create(mapId);

    /// <summary>
    /// Ask this before GetClubInfo, which puts a new club into the record when there is none and so
    /// turns the answer to true.
    /// </summary>
    public static bool HasClubInfo(int mapId) => Map(mapId).Club != null;

    public static void SetClubInfo(int mapId, ClubInfo info) => ChangeMap(mapId).Club = info;

    /// <summary>
    /// ToArray copies the list, so replacing or sorting entries of the array leaves the stored list
    /// as it was. Null means that no list is stored, which is not the same as an empty one.
    /// </summary>
    public static TraineeInfo[]? GetTraineeInfo(int mapId) => Map(mapId).TraineeInfo?.ToArray();

    /// <summary>Those beyond what a record may hold are not saved: they would be dropped as it is read.</summary>
    public static void SetTraineeInfo(int mapId, IEnumerable<TraineeInfo>? traineeInfos) =>
        ChangeMap(mapId).TraineeInfo = traineeInfos?.Take((int)SavedRanges.MaxTrainees).ToList();

    /// <summary>
    /// The values of an inner area are found by map and type together, so the same type on another
    /// map has its own.
    /// </summary>
    public static int GetInnerTraineeCount(int mapId, AdventureType type) => Map(mapId).GetInner(type).TraineeCount;

    public static void SetInnerTraineeCount(int mapId, AdventureType type, int count) =>
        ChangeMap(mapId).GetInner(type).TraineeCount = count;

    public static bool IsInnerAreaUnlock(int mapId, AdventureType type) => Map(mapId).GetInner(type).AreaUnlock;

    public static void SetIsInnerAreaUnlock(int mapId, AdventureType type, bool value) =>
        ChangeMap(mapId).GetInner(type).AreaUnlock = value;

    public static int GetToBeConvertedCount(int mapId, AdventureType type) =>
        Map(mapId).GetInner(type).ToBeConvertedCount;

    /// <summary>
    /// The count and its time are written separately. A caller that changes one must also set the
    /// other where they have to agree.
    /// </summary>
    public static void SetToBeConvertedCount(int mapId, AdventureType type, int count) =>
        ChangeMap(mapId).GetInner(type).ToBeConvertedCount = count;

    public static DateTime GetToBeConvertedTime(int mapId, AdventureType type) =>
        Map(mapId).GetInner(type).ToBeConvertedTime;

    public static void SetToBeConvertedTime(int mapId, AdventureType type, DateTime dateTime) =>
        ChangeMap(mapId).GetInner(type).ToBeConvertedTime = dateTime;

    public static int GetInnerCapacity(int mapId, AdventureType type) => Map(mapId).GetInner(type).Capacity;

    public static void SetInnerCapacity(int mapId, AdventureType type, int count) =>
        ChangeMap(mapId).GetInner(type).Capacity = count;

    public static int GetTransformTraineeCount(int mapId, AdventureType type) =>
        Map(mapId).GetInner(type).TransformTraineeCount;

    public static void SetTransformTraineeCount(int mapId, AdventureType type, int count) =>
        ChangeMap(mapId).GetInner(type).TransformTraineeCount = count;

    /// <summary>
    /// Null where no curator is stored. SetCuratorInfo takes null to clear it.
    /// </summary>
    public static CuratorInfo? GetCuratorInfo() => Game.Curator;

    public static void SetCuratorInfo(CuratorInfo? info) => ChangeGame().Curator = info;

    public static int GetTreasureId() => Game.TreasureId;

    public static void SetTreasureId(int treasureId) => ChangeGame().TreasureId = treasureId;

    public static float GetTreasureDuration() => Game.TreasureDuration;

    public static void SetTreasureDuration(float duration) => ChangeGame().TreasureDuration = duration;

    /// <summary>
    /// A sculpture here is a statue in the record. Null where the id has none.
    /// </summary>
    public static StatueInfo? GetSculptureInfo(int sculptureId) => Game.GetStatue(sculptureId);

    public static void SetSculptureInfo(int sculptureId, StatueInfo value) =>
        ChangeGame().SetStatue(sculptureId, value);

    public static int GetMentorSkillLevel(int buildId, int skillType) =>
        Game.GetMentorSkillLevel(MentorKey(buildId, skillType));

    /// <summary>
    /// The indexer adds the key or overwrites it, so a skill needs no entry before its first level
    /// is set.
    /// </summary>
    public static void SetMentorSkillLevel(int buildId, int skillType, int level) =>
        ChangeGame().MentorLvDic[MentorKey(buildId, skillType)] = level;

    /// <summary>
    /// Building 12 with skill type 3 gives "12_3". The underscore keeps that pair apart from
    /// building 1 with type 23, and the invariant culture keeps the text alike on every device.
    /// Levels are saved under these keys, so another form would no longer find them.
    /// </summary>
    private static string MentorKey(int buildId, int skillType) =>
        string.Create(CultureInfo.InvariantCulture, $"{buildId}_{skillType}");
}
