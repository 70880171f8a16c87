/*
 * Takes the place of the phone's native side, so that tests can read which native methods the game
 * called. Install puts a new instance into the static NativeHost.Current, so it replaces whatever
 * host was there before.
 */
namespace MartialClub.Tests;

/// <summary>Records each native call with its first argument.</summary>
public sealed class FakePhone(NativePlatform platform) : INativeHost, INativeClass
{
    public List<string> Calls { get; } = [];

    /// <summary>Each call with every argument, where <see cref="Calls"/> keeps only the first.</summary>
    public List<string> FullCalls { get; } = [];

    public NativePlatform Platform => platform;

    public object CurrentActivity => "activity";

    public static FakePhone Install(NativePlatform platform) =>
        (FakePhone)(NativeHost.Current = new FakePhone(platform));

    public object? CreatePlugin(string module, string className) =>
        className == "QuarnetSDK_Core_Android.AndroidWrapper" ? new AndroidWrapper(this) : null;

    /// <summary>
    /// One object answers for every class name, so the recorded calls do not show which class was
    /// asked for.
    /// </summary>
    public INativeClass FindClass(string name) => this;

    public string? CallStatic(string method, params object?[] arguments)
    {
        Calls.Add($"{method}({arguments.FirstOrDefault()})");
        FullCalls.Add($"{method}({string.Join(", ", arguments)})");
        return method == "getUid" ? "phone-id" : null;
    }
}
