using System.Globalization;

namespace MartialClub.Game;

public sealed partial class UserInfo
{
    private int m_MergeSerial;
    private bool m_CloudCompared;

    // Stored while this device's records are a stand-in: begun from nothing because the cloud did not answer.
    // However recent, they must not win against the real save.
    private string StandInKey => "Key_StandIn_" + UserId();

    // The clubs whose records read when the stand-in began: they were no stand-ins, and keep the date rule.
    private string KeptClubsKey => "Key_StandInKept_" + UserId();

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
        if (Game.ChangeDate != DateTime.MinValue || GameEntry.Setting.GetBool(StandInKey))
            return;
        GameEntry.Setting.SetBool(StandInKey, true);
        var kept = DRMap.Table.Where(row => GetMap(row.Id).ChangeDate != DateTime.MinValue).Select(row => row.Id);
        GameEntry.Setting.SetString(KeptClubsKey, RecordJson.Write(kept.ToList()));
    }

    private void Merge(IReadOnlyList<CloudObject> games, IReadOnlyList<CloudObject> maps)
    {
        IsInited = true;
        bool standIn = GameEntry.Setting.GetBool(StandInKey);
        var kept = SavedText.Read<List<int>>(KeptClubsKey, GameEntry.Setting.GetString(KeptClubsKey)) ?? [];
        if (games is [var first, ..])
        {
            var copy = UserGameInfo.Create(first[MirroredRecord.DataField]);
            if (copy != null && (standIn || Game.ChangeDate <= copy.ChangeDate))
                m_Game = Adopt(SavedText.Mended(copy, Game), SettingExtension.GameInfoKey, standIn);
            else if (copy != null && Game.WasRepaired)
                m_Game = Adopt(SavedText.Mended(Game, copy), SettingExtension.GameInfoKey, keepLocalText: false);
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
            // Only a club begun from nothing stands in; one that was there keeps the date rule.
            bool replacesStandIn = standIn && local.CloudObject == null && !kept.Contains(id);
            string key = SettingExtension.MapInfoKey(id);
            if (copy != null && (replacesStandIn || local.ChangeDate <= copy.ChangeDate))
                MapDic[id] = Adopt(SavedText.Mended(copy, local), key, replacesStandIn);
            else if (copy != null && local.WasRepaired)
                MapDic[id] = Adopt(SavedText.Mended(local, copy), key, keepLocalText: false);
            MapDic[id].SetCloudObject(item, copy?.ChangeDate ?? DateTime.MinValue);
        }

        GameEntry.Setting.RemoveSetting(StandInKey);
        GameEntry.Setting.RemoveSetting(KeptClubsKey);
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
