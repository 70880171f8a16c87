/*
 * Forwards each device call to a static method of one native class, which is looked up through the
 * host on first use and then kept. Call init before showTip, since init stores the activity that
 * showTip passes on.
 */
namespace MartialClub.Game;

/// <summary>The Android plug-in: forwards to the publisher's device-information class in the host.</summary>
public sealed class AndroidWrapper(INativeHost host) : IAndroidWrapper
{
    private INativeClass? m_DeviceInfoUtil;
    private object? m_CurrentActivity;

    private INativeClass DeviceInfoUtil => m_DeviceInfoUtil ??= host.FindClass("DeviceInfoUtil");

    public void init()
    {
        m_CurrentActivity = host.CurrentActivity;
        DeviceInfoUtil.CallStatic("init", m_CurrentActivity);
    }

    public string getUid() => DeviceInfoUtil.CallStatic("getUid") ?? "";

    public void isShowDebugger(bool isShow) => DeviceInfoUtil.CallStatic("isShowDebugger", isShow);

    public void showTip(string title, string message) =>
        DeviceInfoUtil.CallStatic("showTip", m_CurrentActivity, title, message);
}
