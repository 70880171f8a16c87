/*
 * Feeds JSON messages to pellixSDKCallback, as the native SDK would, and checks the effect on
 * login state, native calls, the guide and the advert count. A message carries an event number and
 * a data object whose ret tells the outcome. xUnit builds a new instance for each case, so m_Rig
 * gives every case fresh statics and its own log lines.
 */
namespace MartialClub.Tests;

public sealed class IosBridgeTests : IDisposable
{
    private readonly OnlineRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Theory]
    [InlineData("""{"event":0,"data":{"ret":1}}""", 1, null)]
    [InlineData("""{"event":0}""", 1, null)]
    [InlineData("""{"event":1,"data":{"ret":0}}""", 1, null)]
    [InlineData("""{"event":1,"data":{"ret":1,"uid":"u7"}}""", 0, "u7")]
    [InlineData("""{"event":1,"data":{"ret":2,"uid":"u7"}}""", 0, null)]
    [InlineData("""{"event":44,"data":{"ret":1}}""", 0, null)]
    public void TheGameAsksForALoginUntilOneSucceeds(string text, int logins, string? userId)
    {
        var phone = FakePhone.Install(NativePlatform.IOS);
        GameEntry.MoveCamera.pellixSDKCallback(text);
        // Event 0 asks for a login with or without data, and event 1 with ret 0 asks again. With
        // ret 1 the uid is kept; ret 2 does neither.
        Assert.Equal(Enumerable.Repeat("Login()", logins), phone.Calls);
        Assert.Equal(
            (userId, userId != null, false),
            (Utilities.IOSUserId, Utilities.IOSInitCompleted, Utilities.IOSReviewFlag)
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[0]")]
    [InlineData("""{"event":"init"}""")]
    public void OtherTextIsLoggedAndIgnored(string text)
    {
        var phone = FakePhone.Install(NativePlatform.IOS);
        GameEntry.MoveCamera.pellixSDKCallback(text);
        Assert.Empty(phone.Calls);
        // Exactly one line must be logged for each unreadable message.
        Assert.Single(m_Rig.Lines);
    }

    [Fact]
    public void AStoreReviewStartsInTheSecondClubAndAndroidHearsNothing()
    {
        var phone = FakePhone.Install(NativePlatform.Android);
        // The cki of 1 is what moves the player on to club 2.
        GameEntry.MoveCamera.pellixSDKCallback("""{"event":0,"data":{"ret":1,"cki":1}}""");

        var (game, map) = (UserInfo.Inst.Game, UserInfo.Inst.GetMap(2));
        Assert.Equal((2, 20, false), (game.CurrentClubId, game.GuideStepId, game.IsNewPlayer));
        Assert.Equal((true, 500d, 94), (map.IsUnlocked, map.Coin, map.CurrentTaskId));
        Assert.Empty(phone.Calls);
    }

    [Fact]
    public void OnlyACompletedVideoCounts()
    {
        // The same event with ret 0 must leave the count at 0.
        GameEntry.MoveCamera.pellixSDKCallback("""{"event":2,"data":{"ret":0}}""");
        Assert.Equal(0, SettingExtension.GetTodayAdCount());
        GameEntry.MoveCamera.pellixSDKCallback("""{"event":2,"data":{"ret":1}}""");
        Assert.Equal(1, SettingExtension.GetTodayAdCount());
    }
}
