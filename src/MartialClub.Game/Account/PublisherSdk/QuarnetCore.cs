/*
 * Runs the SDK's start sequence: initSDK hands the host to NetManager, starts the device plug-in,
 * asks for the holiday data and, after a delay, posts a signed request for the configuration. The
 * reply ends in the success callback with a real-name type, the server's or else the default.
 * NetManager.init has to come first, since both requests go through the host it stores. A missing
 * host leads to the fail callback instead.
 */
namespace MartialClub.Game;

/// <summary>Starts the publisher SDK and fetches its configuration.</summary>
public sealed class QuarnetCore
{
    private const float InitDelaySeconds = 1.5f;
    private const int DefaultRealNameType = 1;

    static QuarnetCore() => Statics.OnReset(() => instance = new());

    private QuarnetCore() { }

    public static QuarnetCore instance { get; private set; } = new();

    /// <summary>
    /// Turns true once the delay has passed, before the configuration request is answered.
    /// </summary>
    public bool isInit { get; private set; }

    /// <summary>With a host this always ends in success, so that a dead server cannot stall the start.</summary>
    public void initSDK(ISdkHost? host, string appid, string channel, QNInitParam initParam)
    {
        // A repeated call is only logged; neither of its callbacks is invoked.
        if (isInit)
        {
            QuarnetLogUtil.logE(nameof(QuarnetCore), "initSDK 重复初始化!");
            return;
        }

        NetManager.init(host);
        QuarnetLogUtil.logI(nameof(QuarnetCore), $"initSDK appid: {appid}");
        DeviceInfo.init();
        QuarnetAuth.instance.queryHolidayInfo();
        if (host == null)
        {
            QuarnetLogUtil.logE(nameof(QuarnetCore), NetManager.NoHostError);
            initParam.fail?.Invoke(new QNErrorResp("-1", NetManager.NoHostError));
            return;
        }

        // SdkComponent runs the callback from its Update once the time is up, so initSDK returns
        // before isInit is set.
        host.Delay(InitDelaySeconds, initCallback);

        void initCallback()
        {
            isInit = true;
            getConfigs(host, appid, channel, initParam);
        }
    }

    private static void getConfigs(ISdkHost host, string appid, string channel, QNInitParam initParam)
    {
        var settings = host.Settings;
        string timestamp = NetManager.Timestamp;
        // The signature is the hash of exactly this text plus the secret, so the values here must
        // equal those in the body. The secret is appended only when hashing, after this text is
        // logged.
        string signed = $"appid={appid}&channel={channel}&timestamp={timestamp}";
        QuarnetLogUtil.logI("QuarnetGameServerData", $"getConfigs signStr: {signed}");
        NetManager.sendPostJson(
            settings.Url(settings.ConfigAddress, "/api/v1.index/params"),
            body: new()
            {
                ["appid"] = appid,
                ["channel"] = channel,
                ["timestamp"] = timestamp,
                ["sign"] = MD5Util.ComputeHash(signed + settings.ConfigSecret),
            },
            headers: new() { ["X-QUARNET-APP-ID"] = appid, ["X-QUARNET-VERSION"] = host.Version },
            OnReply
        );

        void OnReply(NetManager.NetData net)
        {
            var reply = JsonReading.ParseObject(net.text);
            var data = reply.GetInt("status") == 200 ? reply.GetObject("data") : null;
            int? realNameType = data.GetInt("realname_type");
            if (realNameType != null)
            {
                if (data.GetBool("isShowDebugger") is { } show)
                    DeviceInfo.isShowDebugger(show);
                DeviceInfo.showTip(
                    "初始化",
                    $"初始化配置成功\nappid: {appid}\nchannel: {channel}\nversion: {host.Version}"
                );
            }
            // Also runs after a failed request, as net.status is not looked at; without a type
            // from the server the caller gets 1.
            initParam.success?.Invoke(new QNInitResp(realNameType ?? DefaultRealNameType));
        }
    }
}
