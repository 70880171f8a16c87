/*
 * Checks a player's name and ID number with the publisher's server, then works out whether a minor
 * may play now. checkRealName rejects bad input on the spot; otherwise it keeps the callback and
 * age and sends a signed request. OnCheckReply reads the answer and either reports a failure or
 * goes on to checkCurrentTimeLimit, which uses the day that queryHolidayInfo stored. The instance
 * keeps one callback and one age, those of the check sent last, so checks need to run one at a
 * time.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>The publisher's real-name check, and its view of when minors may play.</summary>
public sealed class QuarnetAuth
{
    private const int AdultAge = 18;
    private const int PublicHoliday = 2;
    private const string limiDays = "周五,周六,周日";

    /// <summary>The server could not check the name and lets the player through.</summary>
    private const int CheckWaived = 999;

    // Until the lookup answers, today counts as a permitted day.
    private string m_DayName = "周六";
    private int m_DayType;
    private int m_Age;
    private RealNameAction? m_RealNameAction;

    /// <summary>
    /// A reset swaps in a new instance, which drops the stored day, age and callback together.
    /// </summary>
    static QuarnetAuth() => Statics.OnReset(() => instance = new());

    private QuarnetAuth() { }

    public static QuarnetAuth instance { get; private set; } = new();

    /// <summary>The age in the number of the last check that was sent.</summary>
    public int getAge() => m_Age;

    public void checkRealName(string appid, string? name, string? idNum, RealNameAction action)
    {
        if (string.IsNullOrWhiteSpace(name) || string.IsNullOrWhiteSpace(idNum))
            action(false, -1, "姓名或身份证号码不能为空");
        else if (!IDCardUtil.IDcards_isright(idNum))
            action(false, -2, "身份证号码不合法");
        // Without the host nothing is sent and no answer comes, so the check is not taken up: the last one's
        // action and age stay.
        else if (NetManager.RequireHost(nameof(NetManager.sendPostJson)) is { } host)
        {
            // Stored before sending, because the reply handler reads both the action and the age
            // once the answer arrives.
            m_RealNameAction = action;
            // The non-null assertion relies on IDcards_isright having accepted the number above.
            m_Age = IDCardUtil.GetBirthdayAgeSex(idNum)!.Age;
            SendCheck(host, appid, name, idNum);
        }
    }

    public void queryHolidayInfo()
    {
        // Needs NetManager.init to have stored a host. Without one, RequireHost logs the error and
        // the stored day stays as it is.
        if (NetManager.RequireHost(nameof(NetManager.sendGetJson))?.Settings is not { } settings)
            return;
        string url = settings.Url(settings.HolidayAddress, "/api/holiday/info");
        NetManager.sendGetJson(url, body: null, headers: new() { ["User-Agent"] = "" }, OnHolidayReply);
    }

    private void OnHolidayReply(NetManager.NetData net)
    {
        var reply = JsonReading.ParseObject(net.text);
        var day = reply.GetObject("type");
        // Type and name change together, and only when the code is 0 and both are present;
        // otherwise the earlier pair stays.
        if (reply.GetInt("code") == 0 && day.GetInt("type") is { } type && day.GetText("name") is { } name)
            (m_DayType, m_DayName) = (type, name);
    }

    private void SendCheck(ISdkHost host, string appid, string name, string idNum)
    {
        // Uid and time are read once, because the body and the signature over uid, time and secret
        // must carry the same values.
        var (settings, uid, time) = (host.Settings, DeviceInfo.getUid(), NetManager.Timestamp);
        NetManager.sendPostJson(
            settings.Url(settings.RealNameAddress, "/Home/GameAuth/check"),
            body: new()
            {
                ["appid"] = appid,
                ["uid"] = uid,
                ["name"] = name,
                ["idcard"] = idNum,
                ["time"] = time,
                ["package"] = host.Package,
                ["sign"] = MD5Util.ComputeHash(uid + time + settings.RealNameSecret),
            },
            headers: null,
            OnCheckReply,
            logBody: false
        );
    }

    private void OnCheckReply(NetManager.NetData net)
    {
        // A transport failure reaches the caller with NetManager's own code, 1001 or 1002, in
        // place of a server code.
        if (net.status != NetManager.Success)
        {
            Report(false, net.status, net.errMsg);
            return;
        }

        var reply = JsonReading.ParseObject(net.text);
        int? errcode = reply.GetInt("errcode");
        int? status = reply.GetObject("data").GetObject("result").GetInt("status");
        QuarnetLogUtil.logI(nameof(checkRealName), $"errcode: {errcode}");
        // For example, (999, null) and (0, 0) go on to the age check, (0, 2) fails with code 2,
        // and (5, null) fails with code 5 and the server's errmsg.
        switch (errcode, status)
        {
            case (CheckWaived, _) or (0, 0):
                checkCurrentTimeLimit();
                break;
            // A reply that cannot be read fails the check, rather than leaving the panel waiting for ever.
            case (null, _) or (0, null):
                Report(false, NetManager.RequestFailed, "Malformed reply");
                break;
            // The status is not 0 here, as (0, 0) was taken above.
            case (0, int mismatch):
                Report(false, mismatch, "实名认证失败!");
                break;
            case (int error, _):
                Report(false, error, reply.GetText("errmsg") ?? "");
                break;
        }
    }

    private void checkCurrentTimeLimit()
    {
        // Each branch reports true, because by now the name check has passed or was waived. Only
        // the code tells whether a minor is inside the permitted hour.
        if (m_Age >= AdultAge)
            Report(true, 0, "实名认证成功!");
        else if (checkTimeForMinorsToPlay())
            Report(true, 1, "检测到您为未成年人,根据国家相关法律规定,将严格控制您的游戏时间!");
        else
            Report(true, 2, "未成年人当前时段不可进入游戏，请在周五、周六、周日、节假日的20:00-21:00体验!");
    }

    private bool checkTimeForMinorsToPlay()
    {
        // A substring test against the joined list: a day named 周六 is found in it, while a day
        // whose name is not in the list passes only through day type 2.
        bool allowedDay = limiDays.Contains(m_DayName, StringComparison.Ordinal) || m_DayType == PublicHoliday;
        bool allowedHour = getTimeSpan("20:00", "21:00");
        QuarnetLogUtil.logI(nameof(checkCurrentTimeLimit), $"是否为周五-周日或者节假日: {allowedDay}");
        QuarnetLogUtil.logI(nameof(checkCurrentTimeLimit), $"是否为20:00-21:00时间段: {allowedHour}");
        return allowedDay && allowedHour;
    }

    /// <summary>Whether the local time of day lies strictly between the two.</summary>
    private static bool getTimeSpan(string startTime, string endTime)
    {
        var now = Clock.Now.TimeOfDay;
        return now > TimeSpan.Parse(startTime, CultureInfo.InvariantCulture)
            && now < TimeSpan.Parse(endTime, CultureInfo.InvariantCulture);
    }

    private void Report(bool isRealName, int code, string msg) => m_RealNameAction?.Invoke(isRealName, code, msg);
}
