namespace MartialClub.Game;

/// <summary>Where a piece stands on the board.</summary>
public enum TutorPosFlag
{
    InOrgPos = 1,
    InReadyPos = 2,
    InBattlePos = 3,
    InEnemyReadyPos = 4,
}
