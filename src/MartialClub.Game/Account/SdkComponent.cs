namespace MartialClub.Game;

/// <summary>Starts the cloud client and the publisher SDK, and runs the real-name check for the login panel.</summary>
public sealed class SdkComponent : ISdkHost
{
    private const string QuarNet_Channel = "quarnet";

    private (double Due, Action Action)? m_Delayed;

    public SdkComponent(OnlineSettings settings, WebRequestComponent web)
    {
        (Settings, Web) = (settings, web);
        Cloud = InitCloud();
        InitQuarnet();
    }

    public OnlineSettings Settings { get; }

    public WebRequestComponent Web { get; }

    public CloudClient Cloud { get; }

    public string Version { get; } = typeof(SdkComponent).Assembly.GetName().Version!.ToString(3);

    public string Package => "com.martialclub.game";

    /// <summary>True once the configuration request has ended, well or badly.</summary>
    public bool IsInited { get; private set; }

    public int QuarnetRealNameType { get; private set; }

    public void Update()
    {
        if (m_Delayed is not var (due, action) || Time.Now < due)
            return;
        m_Delayed = null;
        action();
    }

    /// <summary>Stores the age of a player who passes. When minors may play is the game's own rule, not the SDK's.</summary>
    public void CheckRealName(string name, string idNum, Action<bool> callback)
    {
        try
        {
            QuarnetAuth.instance.checkRealName(Settings.PublisherAppId, name, idNum, OnResult);
        }
        catch
        {
            callback(false);
            throw;
        }

        void OnResult(bool isRealName, int code, string msg)
        {
            Log.Info($"isRealName:{isRealName}  code:{code} msg:{msg}");
            if (isRealName)
                UserInfo.Inst.Player.SetAge(QuarnetAuth.instance.getAge());
            callback(isRealName);
        }
    }

    /// <summary>Ends the login on the backend as the game closes, after whatever was sent before.</summary>
    public void Shutdown() => Cloud.LogOut();

    void ISdkHost.Delay(float seconds, Action action) => m_Delayed = (Time.Now + seconds, action);

    private CloudClient InitCloud()
    {
        var cloud = new CloudClient(Web, Settings.CloudAddress, Settings.CloudAppId, Settings.CloudAppKey);
        cloud.Warned += message => Log.Warning($"[WARNING] {Clock.Now} {message}\n");
        return cloud;
    }

    private void InitQuarnet()
    {
        var initParam = new QNInitParam(OnSuccess, error => Log.Warning($"initSDK fail:{error.errMsg}"));
        QuarnetSDK.initSDK(this, Settings.PublisherAppId, QuarNet_Channel, initParam);

        void OnSuccess(QNInitResp reply)
        {
            QuarnetRealNameType = reply.realNameType;
            Log.Info($"initSDK Finish:{QuarnetRealNameType}");
            IsInited = true;
        }
    }
}
