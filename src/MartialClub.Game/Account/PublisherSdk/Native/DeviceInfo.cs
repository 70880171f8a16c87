namespace MartialClub.Game;

/// <summary>The publisher SDK's gateway to the device. Away from a phone only the id means anything.</summary>
public static class DeviceInfo
{
    private static IAndroidWrapper? s_AndroidWrapper;
    private static IIOSWrapper? s_IosWrapper;

    static DeviceInfo() => Statics.OnReset(() => (s_AndroidWrapper, s_IosWrapper) = (null, null));

    private static IDeviceWrapper? Wrapper => (IDeviceWrapper?)getIAW() ?? getIOW();

    public static void init() => Wrapper?.init();

    /// <summary>A desktop has no device id of its own; its name, hashed, is as stable and tells nothing.</summary>
    public static string getUid() => Wrapper?.getUid() ?? MD5Util.ComputeHash(Environment.MachineName);

    public static void isShowDebugger(bool isShow) => Wrapper?.isShowDebugger(isShow);

    public static void showTip(string title, string message) => Wrapper?.showTip(title, message);

    private static IAndroidWrapper? getIAW() =>
        s_AndroidWrapper ??= (IAndroidWrapper?)Create(
            NativePlatform.Android,
            "QuarnetSDK_China_Plugin_Android",
            "QuarnetSDK_Core_Android.AndroidWrapper"
        );

    private static IIOSWrapper? getIOW() =>
        s_IosWrapper ??= (IIOSWrapper?)Create(
            NativePlatform.IOS,
            "QuarnetSDK_China_Plugin_IOS",
            "QuarnetSDK_Core_IOS.IOSWrapper"
        );

    private static object? Create(NativePlatform platform, string module, string className) =>
        NativeHost.Current is { } host && host.Platform == platform ? host.CreatePlugin(module, className) : null;
}
