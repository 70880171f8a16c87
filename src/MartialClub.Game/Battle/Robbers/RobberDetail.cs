namespace MartialClub.Game;

/// <summary>One robber of a saved raid.</summary>
public sealed class RobberDetail
{
    /// <summary>The index of his spot in the club scene.</summary>
    [SavedRange(0, 1e3)]
    public int Position { get; set; }

    [SavedRange(1, SavedLimit.Robber)]
    public int RobberId { get; set; }

    [SavedRange(0, 1e9)]
    public int Health { get; set; }

    /// <summary>0 until his skill has fired, then <see cref="TouchTimes"/> as it was at that moment.</summary>
    [SavedRange(0, 1e9)]
    public int SkillTriggerTimes { get; set; }

    [SavedRange(0, 1e9)]
    public int TouchTimes { get; set; }

    public static RobberDetail Create(int position, int robberId, int health) =>
        new()
        {
            Position = position,
            RobberId = robberId,
            Health = health,
        };

    public bool IsDead() => Health == 0;
}
