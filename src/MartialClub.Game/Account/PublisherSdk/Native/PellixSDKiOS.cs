namespace MartialClub.Game;

/// <summary>The game's calls into the native iOS SDK. On any other platform they do nothing.</summary>
public sealed class PellixSDKiOS
{
    private PellixSDKiOS() { }

    public static PellixSDKiOS Instance { get; } = new();

    private static INativeClass? Native =>
        NativeHost.Current is { Platform: NativePlatform.IOS } host ? host.FindClass("PellixSDK") : null;

    public void PushEvent(string eventName, string jsonData, int media) =>
        Native?.CallStatic("PushEvent", eventName, jsonData, media);

    /// <summary>The answer comes back as a <see cref="PellixSDKEvent.Login"/> event.</summary>
    public void Login() => Native?.CallStatic("Login");
}
