namespace MartialClub.Engine;

/// <summary>The one log. The host decides where the lines go; background threads may write too.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure must not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static call => call());
    }

    /// <summary>The form for per-frame work: with a static lambda it allocates nothing.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
