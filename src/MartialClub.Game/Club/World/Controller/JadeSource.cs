/*
 * Numbers the reasons for a change in jade, so that the sign alone tells a gain from a cost.
 */
namespace MartialClub.Game;

/// <summary>Where jade came from (positive) or went (negative), as the analytics know it.</summary>
public static class JadeSource
{
    public const int Adventure = 1;
    public const int Task = 3;
    public const int GiftBoy = 4;
    public const int Battle = 5;
    public const int RobberKill = 6;
    public const int RobberHeart = 7;
    public const int Story = 8;
    public const int TraineeReward = 9;
    public const int DailyLogin = 10;
    public const int TaskBox = 12;
    public const int TaskStory = 13;
    /// <summary>
    /// The gains run from 1 to 14 with 2 and 11 left out, the costs from -1 to -6, and no two share
    /// a number.
    /// </summary>
    public const int AdTally = 14;
    public const int Statue = -1;
    public const int Library = -2;
    public const int Tutor = -3;
    public const int BookCombine = -4;
    public const int MentorSkill = -5;
    public const int CuratorAttribute = -6;
}
