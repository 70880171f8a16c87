/*
 * Passes the start call to the current QuarnetCore instance, which holds the state.
 */
namespace MartialClub.Game;

/// <summary>The publisher SDK's front door.</summary>
public static class QuarnetSDK
{
    public static void initSDK(ISdkHost? host, string appid, string channel, QNInitParam initParam) =>
        QuarnetCore.instance.initSDK(host, appid, channel, initParam);
}
