/*
 * Holds the callbacks for how initSDK ends; either may be null.
 */
namespace MartialClub.Game;

public sealed record QNInitParam(Action<QNInitResp>? success = null, Action<QNErrorResp>? fail = null);
