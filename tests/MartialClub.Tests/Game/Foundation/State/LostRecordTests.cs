/*
 * Damages records in the database of a game that has quit, and checks that the loss stays with
 * those records. Each test starts from a late save, edits rows with Sql, launches and logs in
 * again, and compares the live state with what was read before the damage. The unreadable value
 * must still be found under a SetAside1_ key.
 */
using Microsoft.Data.Sqlite;

namespace MartialClub.Tests;

public sealed class LostRecordTests
{
    private const string GameKey = "Key_UserGameInfo_" + HeadlessGame.DefaultAccount;

    private static string MapKey(int id) => $"Key_MapInfo_{id}_{HeadlessGame.DefaultAccount}";

    /// <summary>
    /// The garble is an SQL literal: a text, a number and a blob. Only the text has a kept form
    /// that can be given as a string.
    /// </summary>
    [Theory]
    [InlineData("'not a record'", "not a record")]
    [InlineData("12345", null)]
    [InlineData("X'00FF7B'", null)]
    public void AGarbledGameRecordLeavesEveryClubThatStillReads(string garble, string? keptText)
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        game.Quit();
        var clubs = Enumerable
            .Range(1, 4)
            .ToDictionary(
                id => id,
                id => (string)Sql(game, $"SELECT value FROM preferences WHERE name = '{MapKey(id)}'")!
            );
        // Without the backend's copies the login cannot bring the lost record back, so the clubs
        // must come from the device alone.
        Sql(game, "DELETE FROM objects", "backend.db");
        Sql(game, $"UPDATE preferences SET value = {garble} WHERE name = '{GameKey}'");

        game.Launch();
        game.LogIn();
        game.RunToClub();

        Assert.Equal(4, SettingExtension.GetCurrentClubId());
        foreach (var (id, text) in clubs)
        {
            var kept = RecordJson.Read<MapInfo>(text)!;
            Assert.True(SettingExtension.IsMapUnlocked(id));
            Assert.Equal(kept.Coin, SettingExtension.GetCoinCount(id));
            Assert.Equal(kept.Club!.Arenas.Count, SettingExtension.GetClubInfo(id).Arenas.Count);
        }

        Assert.True(SettingExtension.GetStepId() >= Constant.Configs.GuideStep.End);
        game.Quit();
        // SQLite evaluates the same literal for the expected value, so the type counts too: 12345
        // must come back as a number, not as text.
        Assert.Equal(
            Sql(game, $"SELECT {garble}"),
            Sql(game, $"SELECT value FROM preferences WHERE name = 'SetAside1_{GameKey}'")
        );
        if (keptText != null)
            Assert.Equal(keptText, Sql(game, $"SELECT value FROM preferences WHERE name = 'SetAside1_{GameKey}'"));
    }

    [Fact]
    public void AnUnreadableClubThatWasOpenIsFoundedAgainAndTheOthersStay()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        game.Quit();
        double third = RecordJson
            .Read<MapInfo>((string)Sql(game, $"SELECT value FROM preferences WHERE name = '{MapKey(3)}'")!)!
            .Coin;
        Sql(game, "DELETE FROM objects", "backend.db");
        // Doubled braces write a single one, so both rows hold {"Id":4, which breaks off and is no
        // valid JSON. Club 4 was the open one, club 2 was not.
        Sql(game, $"UPDATE preferences SET value = '{{\"Id\":4,' WHERE name IN ('{MapKey(2)}', '{MapKey(4)}')");

        game.Launch();
        game.LogIn();
        game.RunToClub();

        Assert.Equal(4, SettingExtension.GetCurrentClubId());
        foreach (int id in (int[])[2, 4])
        {
            Assert.True(SettingExtension.IsMapUnlocked(id));
            Assert.Equal(Param.Defalut_Resource.Coin + DRMap.Table[id].DefaultCoin, SettingExtension.GetCoinCount(id));
            Assert.Equal("{\"Id\":4,", GameEntry.Setting.GetString($"SetAside1_{MapKey(id)}"));
        }

        Assert.Equal(third, SettingExtension.GetCoinCount(3));
        game.ReturnToClub();
        Assert.Equal(Param.Defalut_Resource.Coin + DRMap.Table[4].DefaultCoin, SettingExtension.GetCoinCount(4), 1);
        // A second set-aside key would mean that the club founded again was itself found
        // unreadable on the return.
        Assert.False(GameEntry.Setting.HasSetting($"SetAside2_{MapKey(4)}"));
    }

    /// <summary>
    /// Runs one statement and returns the first column of its first row, or null when there is
    /// none. Without pooling the file is closed on return, so the game can open it again.
    /// </summary>
    private static object? Sql(HeadlessGame game, string sql, string file = PreferenceStore.FileName)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, file)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
