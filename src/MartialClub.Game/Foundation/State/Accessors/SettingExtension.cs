using System.Globalization;

namespace MartialClub.Game;

/// <summary>
/// The one door to the saved state. It hides where a value lives, and every write saves the record that owns it.
/// </summary>
public static partial class SettingExtension
{
    internal const string PlayerInfoKey = "Key_PlayerInfo_";

    internal static string GameInfoKey => "Key_UserGameInfo_" + UserInfo.Inst.UserId();

    private static UserGameInfo Game => UserInfo.Inst.Game;

    private static string LocalDate => Clock.Now.ToString(Utilities.DateFormat, CultureInfo.InvariantCulture);

    public static string GetPlayerInfo() => SavedText.Stored(PlayerInfoKey);

    public static void SetPlayerInfo(string data) => GameEntry.Setting.SetString(PlayerInfoKey, data);

    public static string GetGameInfo() => SavedText.Stored(GameInfoKey);

    public static void SetGameInfo(Func<string> data) => GameEntry.Setting.SetString(GameInfoKey, data);

    public static string GetMapInfo(int mapId) => SavedText.Stored(MapInfoKey(mapId));

    public static void SetMapInfo(int mapId, Func<string> data) => GameEntry.Setting.SetString(MapInfoKey(mapId), data);

    internal static string MapInfoKey(int mapId) =>
        string.Create(CultureInfo.InvariantCulture, $"Key_MapInfo_{mapId}_{UserInfo.Inst.UserId()}");

    private static MapInfo Map(int mapId) => UserInfo.Inst.GetMap(mapId);

    // A saved record's text is made between frames, so saving just before the change takes the change in.
    private static UserGameInfo ChangeGame()
    {
        Game.Save();
        return Game;
    }

    private static MapInfo ChangeMap(int mapId)
    {
        var map = Map(mapId);
        map.Save();
        return map;
    }
}
