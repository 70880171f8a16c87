namespace MartialClub.Game;

/// <summary>What a rewarded advert pays for. The names are reported to the host.</summary>
public enum AdType
{
    DoubleIncome,
    DoubleStudy,
    MoreRecruit,
    FastRegister,
    SwitchAllTrainee,
    ClaimTreasureReward,
    ClaimAdventureReward,
    ClaimOfflineReward,
    ReduceExerciseCd,
    Windfall,
    RemoveEnemyMask,
    DoubleBattleReward,
    ReduceBattleCD,
    DoubleBook,
    WriteSpeedUp,
    HeartRobber,
    ClaimHeartRobberReward,
    ClaimKillRobberReward,
    ChallengeLoseAd,
    ChallengeWinAd,
    Remedy,
    StoryDoubleReward,
    SkipAdventure,
}
