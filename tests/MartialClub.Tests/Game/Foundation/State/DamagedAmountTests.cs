/*
 * Damages amounts in the stored text of the game and map records, then restarts and logs in to see
 * where the amounts are taken from. Damage edits GameEntry.Setting behind the running game, which
 * keeps the sound value in memory until Restart. A sound cloud copy supplies the amount when there
 * is one, otherwise it becomes 0, and the damaged text is kept under a SetAside key. The last test
 * leaves the store alone and gives bad amounts to the running game.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class DamagedAmountTests : IDisposable
{
    private const string GameKey = "Key_UserGameInfo_alice";
    private const string MapKey = "Key_MapInfo_1_alice";

    private readonly SaveRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Theory]
    [InlineData("\"NaN\"", false)]
    [InlineData("\"Infinity\"", false)]
    [InlineData("\"-Infinity\"", true)]
    [InlineData("-5000.0", true)]
    public void ADamagedAmountIsSetAsideAndNeverShownOrSavedBack(string amount, bool inTheCloud)
    {
        m_Rig.LogIn();
        SetJadeCoin(7);
        SetCoinCount(1, 8);
        Set1stSceneAggregateCoin(9);
        // Pushed before the damage is done, so the cloud's copy is sound.
        if (inTheCloud)
            UserInfo.Inst.SyncData();
        string game = Damage(GameKey, "\"Jade\":7.0", $"\"Jade\":{amount}");
        Damage(MapKey, "\"Coin\":8.0", $"\"Coin\":{amount}");
        // The map record is damaged twice; this second text holds both changes and is the one that
        // must be set aside.
        string map = Damage(MapKey, "\"AggregateCoin\":9.0", $"\"AggregateCoin\":{amount}");

        m_Rig.Restart();
        m_Rig.Clock.Advance(TimeSpan.FromHours(1));
        m_Rig.LogIn();
        // The logout and second login show that the repaired amounts were saved, not merely shown
        // once.
        UserInfo.Inst.Logout();
        m_Rig.Restart();
        m_Rig.LogIn();

        // The other copy, when there is one; else the record with 0 in place of what cannot be.
        Assert.Equal(inTheCloud ? (7, 8, 9) : (0, 0, 0), (GetJadeCoin(), GetCoinCount(1), Get1stSceneAggregateCoin()));
        Assert.Equal(game, GameEntry.Setting.GetString("SetAside1_" + GameKey));
        Assert.Equal(map, GameEntry.Setting.GetString("SetAside1_" + MapKey));
        // Three amounts are damaged in two records, and the complaints are counted by record.
        Assert.Equal(2, m_Rig.Complaints.Count(line => line.Contains("cannot be")));
        foreach (string key in (string[])[GameKey, MapKey])
            Assert.DoesNotContain(amount, GameEntry.Setting.GetString(key));
        Assert.DoesNotContain(amount, Assert.Single(m_Rig.CloudCopies("GameData"))["data"]);
    }

    [Fact]
    public void ACopyWithADamagedAmountLosesToTheSoundOne()
    {
        m_Rig.LogIn();
        SetJadeCoin(2);
        SetCoinCount(1, 2);
        UserInfo.Inst.SyncData();
        // The device's copies become an hour newer, so by date alone they would win with their
        // damaged amounts.
        m_Rig.Clock.Advance(TimeSpan.FromHours(1));
        SetJadeCoin(3);
        SetCoinCount(1, 3);
        Damage(GameKey, "\"Jade\":3.0", "\"Jade\":\"NaN\"");
        Damage(MapKey, "\"Coin\":3.0", "\"Coin\":\"Infinity\"");

        m_Rig.Restart();
        m_Rig.LogIn();
        Assert.Equal((2, 2), (GetJadeCoin(), GetCoinCount(1)));

        // Copies of the same date are a tie, which goes to the cloud; but not to a damaged copy.
        SetJadeCoin(4);
        SetCoinCount(1, 4);
        // ToJson keeps the record's date, so the cloud's damaged copy ties with the device's sound
        // 4.
        UserInfo.Inst.Game.Sync(UserInfo.Inst.Game.ToJson().Replace("\"Jade\":4.0", "\"Jade\":-1.0"));
        UserInfo.Inst.GetMap(1).Sync(UserInfo.Inst.GetMap(1).ToJson().Replace("\"Coin\":4.0", "\"Coin\":\"NaN\""));
        m_Rig.Restart();
        m_Rig.LogIn();
        Assert.Equal((4, 4), (GetJadeCoin(), GetCoinCount(1)));
    }

    [Fact]
    public void ADamagedAmountCostsThatAmountAloneAndTheRecordKeepsItsDate()
    {
        m_Rig.LogIn();
        SetCoinCount(1, 100);
        SetJadeCoin(10);
        UserInfo.Inst.SyncData();
        m_Rig.Clock.Advance(TimeSpan.FromHours(1));
        SetCoinCount(1, 7);
        SetTrainedCount(42);
        SetJadeCoin(3);
        SetBattleTimes(5);
        Damage(MapKey, "\"Coin\":7.0", "\"Coin\":-5.0");
        Damage(GameKey, "\"Jade\":3.0", "\"Jade\":\"NaN\"");
        // Read from memory before the restart: these are the dates of the device's newer records,
        // which the merge must keep although it takes amounts from the cloud.
        var dated = (UserInfo.Inst.Game.ChangeDate, UserInfo.Inst.GetMap(1).ChangeDate);

        m_Rig.Restart();
        m_Rig.LogIn();

        // The cloud's amounts, the device's progress and dates.
        Assert.Equal((100, 42, 10, 5), (GetCoinCount(1), GetTrainedCount(), GetJadeCoin(), GetBattleTimes()));
        Assert.Equal(dated, (UserInfo.Inst.Game.ChangeDate, UserInfo.Inst.GetMap(1).ChangeDate));
        m_Rig.Restart();
        // With the game query failing the login has to rely on the device, which shows that the
        // merged amounts were stored there.
        m_Rig.FailingPath = "query/GameData";
        m_Rig.LogIn();
        Assert.Equal((100, 42, 10, 5), (GetCoinCount(1), GetTrainedCount(), GetJadeCoin(), GetBattleTimes()));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void PlayRefusesAnAmountThatIsNoNumber(double amount)
    {
        m_Rig.LogIn();
        SetJadeCoin(5);
        SetCoinCount(1, 6);
        GameController.Instance.ClubInfo = ClubInfo.Create(1);

        GameController.Instance.AddCoin(amount, showTip: true);
        GameController.Instance.AddJadeCoin(amount, JadeSource.GiftBoy, showTip: true);
        SetJadeCoin(amount);
        SetCoinCount(1, amount);
        // Beyond the most that can be held, the balance is cut to 1e16 and not refused. The gain
        // that follows leaves it there, so the four refusals are the four calls above.
        SetJadeCoin(double.MaxValue);
        GameController.Instance.AddJadeCoin(double.MaxValue, JadeSource.GiftBoy);

        // A gain beyond what the bar can show is not taken.
        Assert.Equal((1e16, 6), (GetJadeCoin(), GetCoinCount(1)));
        // The last gain is not refused: a balance at the most cannot overflow.
        Assert.Equal(4, m_Rig.Complaints.Count(line => line.Contains("was refused")));
    }

    // Changes a record as it is stored, and returns its new text.
    private static string Damage(string key, string sound, string damaged)
    {
        string text = GameEntry.Setting.GetString(key);
        // Without this check a changed number format, such as 7 for 7.0, would make Replace do
        // nothing and the test would run on a sound record.
        Assert.Contains(sound, text);
        GameEntry.Setting.SetString(key, text = text.Replace(sound, damaged));
        return text;
    }
}
