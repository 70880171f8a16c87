namespace MartialClub.Game;

public static class QuarnetLogUtil
{
    static QuarnetLogUtil() => Statics.OnReset(() => isDebug = true);

    /// <summary>False silences the SDK.</summary>
    public static bool isDebug { get; set; } = true;

    /// <summary>
    /// Every request's address, headers, body and reply: detail for whoever debugs the SDK, so it shows in the log
    /// only with <c>--verbose</c>. A start then logs nothing of it, above all not the in-game backend's
    /// addresses, which resolve nowhere.
    /// </summary>
    public static void logI(string tag, string content) => Write(Log.Debug, tag, content);

    public static void logE(string tag, string content) => Write(Log.Error, tag, content);

    private static void Write(Action<string> log, string tag, string content)
    {
        if (isDebug)
            log($"--------->>>>>>QuarnetGameSDK {tag} >>>>>> {content}");
    }
}
