namespace MartialClub.Game;

/// <summary>What a battle chapter's title raises.</summary>
public enum TitleType
{
    RecruitSpeed = 1,
    ApprenticeEarning = 2,
}
