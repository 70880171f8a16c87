namespace MartialClub.Game;

/// <summary>A handle on a class of the native side.</summary>
public interface INativeClass
{
    /// <returns>The method's text result, if it has one.</returns>
    string? CallStatic(string method, params object?[] arguments);
}
