/*
 * Carries the real-name type to QNInitParam's success callback.
 */
namespace MartialClub.Game;

public sealed record QNInitResp(int realNameType);
