using System.Globalization;

namespace MartialClub.Game;

public sealed partial class UserInfo
{
    private int m_MergeSerial;
    private bool m_CloudCompared;

    // Stored while this device's records are a stand-in: begun from nothing because the cloud did not answer.
    // However recent, they must not win against the real save.
    private string StandInKey => "Key_StandIn_" + UserId();

    // Nothing is taken before both queries have answered: the game record and the maps only make sense together.
    private void BeginMerge(CloudUser user)
    {
        int serial = m_MergeSerial;
        Query(UserGameInfo.CloudClass, games => Query(MapInfo.CloudClass, maps => Merge(games, maps)));

        void Query(string className, Action<IReadOnlyList<CloudObject>> next) =>
            GameEntry.Cloud.Query(
                className,
                MirroredRecord.UserIdField,
                user.ObjectId,
                found =>
                {
                    if (serial != m_MergeSerial)
                        return;
                    if (found != null)
                        next(found);
                    else
                        KeepLocalRecords();
                }
            );
    }

    private void KeepLocalRecords()
    {
        IsInited = true;
        Log.Warning("The cloud save could not be read. Progress stays on this device until the next login.");
        if (Game.ChangeDate == DateTime.MinValue)
            GameEntry.Setting.SetBool(StandInKey, true);
    }

    private void Merge(IReadOnlyList<CloudObject> games, IReadOnlyList<CloudObject> maps)
    {
        IsInited = true;
        bool standIn = GameEntry.Setting.GetBool(StandInKey);
        if (games is [var first, ..])
        {
            var copy = UserGameInfo.Create(first[MirroredRecord.DataField]);
            if (copy != null && (standIn || Game.ChangeDate <= copy.ChangeDate))
                m_Game = Adopt(copy, SettingExtension.GameInfoKey, standIn);
            Game.SetCloudObject(first, copy?.ChangeDate ?? DateTime.MinValue);
        }

        foreach (var item in maps)
        {
            if (!int.TryParse(item[MapInfo.MapIdField], CultureInfo.InvariantCulture, out int id))
            {
                Log.Warning($"The cloud object {item.ObjectId} names no map and is left alone.");
                continue;
            }

            var copy = MapInfo.Create(id, item[MirroredRecord.DataField]);
            var local = GetMap(id);
            bool replacesStandIn = standIn && local.CloudObject == null;
            if (copy != null && (replacesStandIn || local.ChangeDate <= copy.ChangeDate))
                MapDic[id] = Adopt(copy, SettingExtension.MapInfoKey(id), replacesStandIn);
            MapDic[id].SetCloudObject(item, copy?.ChangeDate ?? DateTime.MinValue);
        }

        GameEntry.Setting.RemoveSetting(StandInKey);
        m_CloudCompared = true;
    }

    // Stored at once, with its date unchanged, so that the device never holds half of one save and half of another.
    private static T Adopt<T>(T copy, string key, bool keepLocalText)
        where T : MirroredRecord
    {
        if (keepLocalText && GameEntry.Setting.GetString(key) is { Length: > 0 } text)
            Log.Info($"Progress made without the cloud save is kept under '{SavedText.SetAside(key, text)}'.");
        GameEntry.Setting.SetString(key, copy.ToJson);
        return copy;
    }
}
