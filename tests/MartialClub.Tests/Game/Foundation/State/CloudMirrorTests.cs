/*
 * Drives the merge of device and cloud records through whole logins: each test that checks a merge
 * builds up saves, pushes and restarts on one SaveRig, then reads what the next login left. Device
 * records sit in GameEntry.Setting under keys that end in the account; the cloud's are looked up
 * by table, "GameData" for jade and "MapData" for coins. Order counts: Logout or SyncData pushes,
 * Restart drops what is in memory (with a name it moves to that device), and FailingPath must be
 * set before the LogIn that is to fail.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class CloudMirrorTests : IDisposable
{
    private readonly SaveRig m_Rig = new();

    /// <summary>
    /// Jade belongs to the game record and coins to the record of map 1, so one comparison checks
    /// both merges.
    /// </summary>
    private static (double Jade, double Coins) Wealth
    {
        get => (GetJadeCoin(), GetCoinCount(1));
        set
        {
            SetJadeCoin(value.Jade);
            SetCoinCount(1, value.Coins);
        }
    }

    public void Dispose() => m_Rig.Dispose();

    [Theory]
    [InlineData(0.9, 1)] // The same whole second: a tie, which goes to the cloud.
    [InlineData(1, 2)]
    public void TheNewerCopyWinsAndThePushMakesNoTwin(double secondsLater, int winner)
    {
        PushOneOfEach();
        m_Rig.LogIn();
        m_Rig.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Wealth = (2, 2);

        // The login after this restart finds 1 in the cloud and 2 on the device. At 0.9 seconds
        // both carry the same second and 1 wins; at a full second the device's 2 is newer.
        m_Rig.Restart();
        m_Rig.LogIn();
        UserInfo.Inst.SyncData();

        Assert.Equal((winner, winner), Wealth);
        // Assert.Single is half the test: the push must have replaced the cloud's row, not added a
        // second one.
        Assert.Contains($"\"Jade\":{winner}.0", Assert.Single(m_Rig.CloudCopies("GameData"))["data"]);
        Assert.Contains($"\"Coin\":{winner}.0", Assert.Single(m_Rig.CloudCopies("MapData"))["data"]);
    }

    [Fact]
    public void ASaveTakenFromTheCloudReachesTheDeviceWhole()
    {
        PushOneOfEach();
        m_Rig.Restart("laptop");
        m_Rig.LogIn();
        // The coins are left alone on the laptop, so the 1 expected at the end must have been
        // stored there by the login itself.
        SetJadeCoin(2);

        m_Rig.Restart("laptop");
        m_Rig.FailingPath = "query/GameData";
        m_Rig.LogIn();

        Assert.Equal((2, 1), Wealth);
    }

    [Theory]
    [InlineData("query/GameData")]
    [InlineData("query/MapData")]
    public void AGameBegunWhileTheCloudIsDownNeverReplacesTheRealSave(string failingPath)
    {
        PushOneOfEach();
        m_Rig.Restart("laptop");
        // By date alone the laptop's empty start, an hour younger, would beat the real save.
        m_Rig.Clock.Advance(TimeSpan.FromHours(1));
        m_Rig.FailingPath = failingPath;
        m_Rig.LogIn();
        Assert.Equal((0, 0), Wealth);
        Wealth = (7, 7);
        UserInfo.Inst.Logout();

        m_Rig.FailingPath = null;
        m_Rig.LogIn();

        // The cloud's 1 wins over the later 7, and the 7 is kept under a SetAside key instead of
        // being lost.
        Assert.Equal((1, 1), Wealth);
        Assert.Single(m_Rig.CloudCopies("GameData"));
        Assert.Single(m_Rig.CloudCopies("MapData"));
        Assert.Contains("\"Jade\":7.0", GameEntry.Setting.GetString("SetAside1_Key_UserGameInfo_alice"));

        // From here on the device's own progress counts again.
        Wealth = (8, 8);
        m_Rig.Restart("laptop");
        m_Rig.LogIn();
        Assert.Equal((8, 8), Wealth);
    }

    [Fact]
    public void AClubThatStillReadWhenTheCloudWasDownKeepsItsNewerProgress()
    {
        m_Rig.LogIn();
        Wealth = (1, 100);
        UserInfo.Inst.SyncData();
        m_Rig.Clock.Advance(TimeSpan.FromHours(1));
        SetCoinCount(1, 500);
        SetTrainedCount(78);

        // The game record is lost, and the cloud does not answer: the game record alone is begun from nothing.
        m_Rig.Restart();
        GameEntry.Setting.SetString("Key_UserGameInfo_alice", "{broken");
        m_Rig.FailingPath = "query/GameData";
        m_Rig.LogIn();
        m_Rig.Restart();
        m_Rig.FailingPath = null;
        m_Rig.LogIn();

        // Jade 1 comes back from the cloud, while 500 coins and 78 trained come from the device's
        // map record, an hour newer than the pushed 100.
        Assert.Equal((1, 500, 78), (GetJadeCoin(), GetCoinCount(1), GetTrainedCount()));
    }

    [Theory]
    [InlineData("{\"Jade\":1")]
    [InlineData("null")]
    [InlineData("{\"Jade\":true,\"Id\":2}")]
    public void AnUnreadableLocalRecordIsSetAsideAndTheCloudCopyUsed(string text)
    {
        PushOneOfEach();
        // Takes the first SetAside slot, so the damaged game record must go to the second and
        // leave this text alone.
        GameEntry.Setting.SetString("SetAside1_Key_UserGameInfo_alice", "an earlier accident");
        GameEntry.Setting.SetString("Key_UserGameInfo_alice", text);
        GameEntry.Setting.SetString("Key_MapInfo_1_alice", text);

        m_Rig.LogIn();

        Assert.Equal((1, 1), Wealth);
        Assert.Equal("an earlier accident", GameEntry.Setting.GetString("SetAside1_Key_UserGameInfo_alice"));
        Assert.Equal(text, GameEntry.Setting.GetString("SetAside2_Key_UserGameInfo_alice"));
        Assert.Equal(text, GameEntry.Setting.GetString("SetAside1_Key_MapInfo_1_alice"));
        // A record that reads, with a member that does not, is damaged in that member alone.
        Assert.Equal(2, m_Rig.Complaints.Count(line => line.Contains("unreadable") || line.Contains("cannot be")));
    }

    // A device with its clock far ahead, or any client with the account's token, may date a copy anywhere. Within a
    // day of this clock the date stands and the newer copy wins; beyond, the copy is undated and loses to any dated
    // one. Either way the saves made after the merge win the next one.
    [Theory]
    [InlineData("12/31/9999 23:59:59", 0)]
    [InlineData("01/03/2030 16:00:00", 1)]
    public void ACopyDatedAheadOfTheClockCannotWinForEver(string date, int merged)
    {
        m_Rig.LogIn();
        Wealth = (0, 0);
        UserInfo.Inst.Logout();
        m_Rig.Restart("laptop");
        m_Rig.LogIn();
        Wealth = (1, 1);
        // Replaces the cloud's copy with the same balance under a planted date.
        UserInfo.Inst.Game.Sync(Dated(UserInfo.Inst.Game.ToJson(), date));
        UserInfo.Inst.GetMap(1).Sync(Dated(UserInfo.Inst.GetMap(1).ToJson(), date));

        m_Rig.Restart();
        m_Rig.LogIn();
        // The year 9999 counts as no date, so the first device's 0 wins; the date within a day
        // stands, so the cloud's 1 wins.
        Assert.Equal((merged, merged), Wealth);
        m_Rig.Clock.Advance(TimeSpan.FromMinutes(1));
        Wealth = (2, 2);
        UserInfo.Inst.Logout();
        m_Rig.Restart("laptop");
        m_Rig.LogIn();

        Assert.Equal((2, 2), Wealth);
        Assert.True(UserInfo.Inst.Game.ChangeDate <= m_Rig.Clock.GetUtcNow().UtcDateTime.AddDays(1));
    }

    private static string Dated(string text, string date)
    {
        var record = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        record["ChangeDate"] = date;
        return record.ToJsonString();
    }

    [Fact]
    public void AnUnreadableCloudCopyIsSetAsideAndTheLocalRecordUsed()
    {
        m_Rig.LogIn();
        Wealth = (1, 1);
        UserInfo.Inst.Game.Sync("{broken");
        UserInfo.Inst.GetMap(1).Sync("{broken");

        m_Rig.Restart();
        m_Rig.LogIn();
        UserInfo.Inst.SyncData();

        Assert.Equal((1, 1), Wealth);
        // The text came from the cloud, yet it is set aside on the device, under the device's key
        // for that map.
        Assert.Equal("{broken", GameEntry.Setting.GetString("SetAside1_Key_MapInfo_1_alice"));
        Assert.Contains("\"Coin\":1.0", Assert.Single(m_Rig.CloudCopies("MapData"))["data"]);
    }

    [Fact]
    public void AMergeThatIsOvertakenOrAlreadyDoneDoesNotLetTheNextAccountIn()
    {
        PushOneOfEach();
        var bob = m_Rig.SignIn("bob");
        m_Rig.LogIn();

        // Setting the same user again starts the merge anew, so IsInited falls back to false until
        // it is done.
        UserInfo.Inst.SetUser(GameEntry.Cloud.CurrentUser!);
        Assert.False(UserInfo.Inst.IsInited);
        MainThread.WaitForWork(TimeSpan.FromMinutes(1));
        MainThread.Deliver(); // Alice's maps are now on their way.
        UserInfo.Inst.SetUser(bob);
        MainThread.WaitForWork(TimeSpan.FromMinutes(1));
        MainThread.Deliver();

        // Alice's late answer must not put her 1 and 1 into Bob's game.
        Assert.Equal((0, 0), Wealth);
        SaveRig.Settle();
        Assert.True(UserInfo.Inst.IsInited);
    }

    [Fact]
    public void ThePlayerRecordFollowsTheAccountToAnotherDevice()
    {
        m_Rig.LogIn();
        UserInfo.Inst.Player.SetAge(17);

        // No sync or logout comes between SetAge and this restart, so the age must reach the cloud
        // without either.
        m_Rig.Restart("laptop");
        m_Rig.LogIn();

        Assert.Equal("""{"Account":"alice","AdultAuthState":2,"Age":17}""", RecordJson.Write(UserInfo.Inst.Player));
    }

    [Theory]
    [InlineData(18, "Thu 03:00", false)]
    [InlineData(17, "Fri 20:00", false)]
    [InlineData(16, "Sun 20:59", false)]
    [InlineData(16, "Sat 21:00", true)]
    [InlineData(17, "Thu 20:30", true)]
    [InlineData(15, "Sat 20:30", true)]
    [InlineData(0, "Sat 20:30", false)]
    [InlineData(0, "Sat 19:59", true)]
    public void MinorsPlayOneHourOnWeekendEvenings(int age, string when, bool overTime)
    {
        // Moves forward minute by minute to the wanted weekday and time. The invariant culture
        // keeps "Thu" the same on any system; a text that matches no minute would loop for ever.
        while (Clock.Now.ToString("ddd HH:mm", System.Globalization.CultureInfo.InvariantCulture) != when)
            m_Rig.Clock.Advance(TimeSpan.FromMinutes(1));
        UserInfo.Inst.Player.SetAge(age);

        Assert.Equal(overTime, UserInfo.Inst.Player.IsOverTime());
    }

    private void PushOneOfEach()
    {
        m_Rig.LogIn();
        Wealth = (1, 1);
        UserInfo.Inst.Logout();
    }
}
