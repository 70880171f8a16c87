/*
 * Checks the publisher SDK over the rig's wire: the signed config request at the start, the
 * real-name check, and how both take bad replies. Most tests start the SDK through the rig and
 * then either let the real backend answer or set Wire.Answer to a fixed text. Check returns the
 * raw pair of result and code from QuarnetAuth, while CheckRealName goes through SdkComponent,
 * which also stores the age. The rig's clock decides the request timestamp, the ages and the
 * playing hours, so expected values depend on its date.
 */
using static MartialClub.Tests.IdentityNumbers;
using static MartialClub.Tests.OnlineRig;

namespace MartialClub.Tests;

public sealed class PublisherSdkTests
{
    private const string ConfigPath = "/api/v1.index/params";
    private const string CheckPath = "/Home/GameAuth/check";
    /// <summary>
    /// Born on 31 December 1949, with X as the right check character.
    /// </summary>
    private const string Adult = "11010519491231002X";

    [Fact]
    public void TheConfigRequestIsSignedAndLeavesAfterTheDelay()
    {
        using var rig = new OnlineRig();
        List<string> told = [];
        void OnLog(LogLevel level, string line)
        {
            if (level > LogLevel.Debug && line.Contains("QuarnetGameSDK"))
                told.Add(line);
        }
        Log.Written += OnLog;
        rig.StartSdk();
        Log.Written -= OnLog;

        // The requests and their signatures are detail for --verbose; a start logs none of them.
        Assert.Empty(told);
        // Frames are 0.25 seconds long, so the start must end between 1.5 and 2 seconds of game
        // time, the delay included.
        Assert.InRange(Time.Now, 1.5, 2);
        // This is the well-known MD5 of abc. It pins ComputeHash itself, because the expected
        // signature below is made with the same method and could not reveal a fault in it.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Util.ComputeHash("abc"));
        // The signed text is the fields in query form with the secret directly behind. The
        // timestamp is the rig's default time, 2026-03-06 20:30 UTC, in Unix seconds.
        string sign = MD5Util.ComputeHash($"appid=100861&channel=quarnet&timestamp=1772829000{Online.ConfigSecret}");
        var request = rig.Wire.Sent.Single(sent => sent.Path == ConfigPath);
        Assert.Equal(
            $$"""{"appid":"100861","channel":"quarnet","timestamp":"1772829000","sign":"{{sign}}"}""",
            request.Body
        );
        Assert.Contains("X-QUARNET-APP-ID: 100861", request.Headers);
        Assert.Contains(rig.Lines, line => line.Contains("\"realname_type\":1"));
    }

    [Theory]
    [InlineData(
        """{"status":200,"data":{"realname_type":0,"isShowDebugger":true}}""",
        0,
        "init(activity) isShowDebugger(True) showTip(activity)"
    )]
    [InlineData("""{"status":200,"data":{"realname_type":2}}""", 2, "init(activity) showTip(activity)")]
    [InlineData("""{"status":200,"data":[]}""", 1, "init(activity)")]
    [InlineData("""{"status":500,"data":{"realname_type":0}}""", 1, "init(activity)")]
    [InlineData("<html>", 1, "init(activity)")]
    public void AnyConfigReplyEndsTheStartAndAGoodOneReachesAndroid(string reply, int type, string calls)
    {
        using var rig = new OnlineRig();
        var phone = FakePhone.Install(NativePlatform.Android);
        rig.Wire.Answer = _ => reply;

        // Only a reply with status 200 and an object as data sets the type. An array, another
        // status or HTML leaves it at 1, and Android then gets no showTip, but the start still
        // completes.
        Assert.Equal(type, rig.StartSdk().QuarnetRealNameType);
        Assert.Equal(calls, string.Join(' ', phone.Calls));
        Assert.Equal("phone-id", DeviceInfo.getUid());
    }

    [Theory]
    [InlineData("2026-03-03T09:00:00Z", "20080303", 0)] // eighteen today
    [InlineData("2026-03-03T20:30:00Z", "20080304", 2)] // eighteen tomorrow, on a Tuesday
    [InlineData("2026-03-07T20:30:00Z", "20090101", 1)] // Saturday
    [InlineData("2026-03-07T20:00:00Z", "20090101", 2)]
    [InlineData("2026-03-07T21:00:00Z", "20090101", 2)]
    [InlineData("2026-10-01T20:30:00Z", "20090101", 1)] // a holiday on a Thursday
    public void APassedCheckTellsAdultsFromMinorsByTheHour(string now, string born, int code)
    {
        using var rig = new OnlineRig(now);
        rig.StartSdk();
        // The check passes in every row; the code carries the difference. 0 is an adult, 1 a minor
        // inside the hour and 2 a minor outside it. Both ends, 20:00:00 and 21:00:00, count as
        // outside.
        Assert.Equal((true, code), Check("Mei", BornOn(born)));
    }

    [Theory]
    [InlineData("""{"errcode":"999"}""", true, 0)]
    [InlineData("""{"errcode":7,"errmsg":"busy"}""", false, 7)]
    [InlineData("""{"errcode":0,"data":{"result":{"status":2}}}""", false, 2)]
    [InlineData("""{"errcode":0,"data":[]}""", false, 1002)]
    [InlineData("<html>", false, 1002)]
    public void EveryRealNameReplyIsAnswered(string reply, bool passed, int code)
    {
        using var rig = new OnlineRig();
        rig.StartSdk();
        // Set only after the start, so the config request still reached the real backend and just
        // the check gets this reply.
        rig.Wire.Answer = _ => reply;
        // An errcode may be text or a number: "999" passes with code 0, and 7 is handed on as it
        // is. With errcode 0 the status inside result decides, and a reply without a usable result
        // gives 1002.
        Assert.Equal((passed, code), Check("Mei", Adult));
    }

    [Fact]
    public void TheBackendRefusesWrongSignatures()
    {
        using var rig = new OnlineRig();
        var sdk = rig.StartSdk(Online with { ConfigSecret = "guess", RealNameSecret = "guess" });

        Assert.False(Await<bool>(done => sdk.CheckRealName("Mei", Adult, done)));
        // One refusal is for the config request and one for the name check. The start finishes
        // despite the first.
        Assert.Equal(2, rig.Lines.Count(line => line.Contains("error: HTTP 403")));
        Assert.False(UserInfo.Inst.Player.IsAuthFinish());
    }

    [Fact]
    public void OnlyTheAgeIsKeptAndTheLogHoldsNothingPersonal()
    {
        using var rig = new OnlineRig();
        var sdk = rig.StartSdk();

        // A blank name gives -1 and a bad number gives -2. The third number has a correct check
        // character but the date 30 February, so only the date stage can catch it. None of the
        // three may reach the wire.
        Assert.Equal((false, -1), Check(" ", Adult));
        Assert.Equal((false, -2), Check("Zhaojun", "110105194912310021"));
        Assert.Equal((false, -2), Check("Zhaojun", BornOn("19490230")));
        Assert.DoesNotContain(rig.Wire.Sent, sent => sent.Path == CheckPath);
        Assert.True(Await<bool>(done => sdk.CheckRealName("Zhaojun", Adult, done)));

        // From 31 December 1949 to 6 March 2026 is 76 years, as the birthday in 2026 is still to
        // come.
        Assert.Equal(76, PlayerInfo.Get().Age);
        string log = string.Join('\n', rig.Lines);
        Assert.Contains("生日验证失败", log);
        Assert.All(
            ["Zhaojun", "1101051949", "1949-", Online.ConfigSecret, Online.RealNameSecret],
            secret => Assert.DoesNotContain(secret, log)
        );
    }

    [Fact]
    public void IdentityNumbersAreCheckedStageByStage()
    {
        // Accepted are a lower-case x, 29 February in a leap year, and the older form of 15
        // digits.
        Assert.All(
            [Adult, Adult.ToLowerInvariant(), BornOn("20000229"), "110105491231002"],
            number => Assert.True(IDCardUtil.IDcards_isright(number))
        );
        // Refused are a missing last character, a leading space, regions 01 and 99, 29 February
        // 2001, and 15-character numbers with month 13 or with a letter.
        Assert.All(
            [
                Adult[..17],
                " " + Adult[1..],
                BornOn("19800101", "01"),
                BornOn("19800101", "99"),
                BornOn("20010229"),
                "110105491331002",
                "11010549123100X",
            ],
            number => Assert.False(IDCardUtil.IDcards_isright(number))
        );
        // The 15-digit form has only two digits for the year, and 49 is read as 1949.
        Assert.Equal("1949-12-31", IDCardUtil.GetBirthdayAgeSex("110105491231002")!.Birthday);
    }

    [Fact]
    public void WithoutAHostTheStartFails()
    {
        using var rig = new OnlineRig();
        QuarnetLogUtil.isDebug = false;
        // With no host the failure callback must still run, or Await would find no answer.
        var error = Await<QNErrorResp>(done => QuarnetSDK.initSDK(null, "1", "quarnet", new QNInitParam(fail: done)));
        Assert.Equal("-1", error.errCode);
        Assert.Empty(rig.Lines);
    }

    private static (bool, int) Check(string name, string number) =>
        Await<(bool, int)>(done =>
            QuarnetAuth.instance.checkRealName(
                Online.PublisherAppId,
                name,
                number,
                (passed, code, _) => done((passed, code))
            )
        );
}
