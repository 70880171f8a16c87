namespace MartialClub.Game;

/// <summary>The challenger has left.</summary>
public sealed class ChallengerGoneArgs : GameEvent<ChallengerGoneArgs>
{
    public static ChallengerGoneArgs Fill() => Acquire();
}
