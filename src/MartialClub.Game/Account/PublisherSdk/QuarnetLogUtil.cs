namespace MartialClub.Game;

public static class QuarnetLogUtil
{
    static QuarnetLogUtil() => Statics.OnReset(() => isDebug = true);

    /// <summary>False silences the SDK.</summary>
    public static bool isDebug { get; set; } = true;

    public static void logI(string tag, string content) => Write(Log.Info, tag, content);

    public static void logE(string tag, string content) => Write(Log.Error, tag, content);

    private static void Write(Action<string> log, string tag, string content)
    {
        if (isDebug)
            log($"--------->>>>>>QuarnetGameSDK {tag} >>>>>> {content}");
    }
}
