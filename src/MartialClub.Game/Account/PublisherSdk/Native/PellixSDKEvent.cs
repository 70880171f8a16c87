/*
 * Numbers the events as the native SDK's JSON carries them: JsonInfo reads the field as an
 * integer, so these values must match that side.
 */
namespace MartialClub.Game;

public enum PellixSDKEvent
{
    Init = 0,
    Login = 1,
    RewardAd = 2,
    FullVideoAd = 3,
    Foreground = 7,
    Link = 8,
    Logout = 9,
    RemoteDataSave = 10,
    RemoteDataRead = 11,
    RequestReview = 12,
    AbtestConfig = 13,
    SocialInvite = 14,
    SocialInviteCount = 15,
    SocialInviteReward = 16,
    LeaderboardQuery = 17,
    GetTime = 18,
}
