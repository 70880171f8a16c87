namespace MartialClub.Game;

/// <summary>The player chose how many to send against the challenger.</summary>
public sealed class ChallengeItemSelectedArgs : GameEvent<ChallengeItemSelectedArgs>
{
    public int Index { get; private set; }

    public static ChallengeItemSelectedArgs Fill(int index)
    {
        var e = Acquire();
        e.Index = index;
        return e;
    }
}
