/*
 * Carries the error code and message to QNInitParam's fail callback.
 */
namespace MartialClub.Game;

public sealed record QNErrorResp(string errCode, string errMsg);
