namespace MartialClub.Game;

/// <summary>A robber was tapped; he is the sender.</summary>
public sealed class AttackRobberEventArgs : GameEvent<AttackRobberEventArgs>
{
    public static AttackRobberEventArgs Fill() => Acquire();
}
