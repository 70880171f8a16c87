namespace MartialClub.Game;

/// <summary>The phone's side of the publisher's bridges. A desktop has none.</summary>
public interface INativeHost
{
    NativePlatform Platform { get; }

    /// <summary>The Android activity that the game runs in.</summary>
    object? CurrentActivity { get; }

    /// <summary>Makes an object of a plug-in module that the platform's build supplies; null when it cannot.</summary>
    object? CreatePlugin(string module, string className);

    INativeClass FindClass(string name);
}
