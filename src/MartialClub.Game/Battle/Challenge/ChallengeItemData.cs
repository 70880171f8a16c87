namespace MartialClub.Game;

/// <summary>One way to answer a challenge: so many inner trainees, for so much power.</summary>
public sealed record ChallengeItemData(int Index, int Num, int Power, int HaveNum, AdventureType Type)
{
    /// <summary>The club's inner trainees of the kind, as last counted.</summary>
    public int HaveNum { get; set; } = HaveNum;
}
