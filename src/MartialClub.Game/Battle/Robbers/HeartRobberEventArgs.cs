namespace MartialClub.Game;

/// <summary>Enough hearts have been won to drive the raid off.</summary>
public sealed class HeartRobberEventArgs : GameEvent<HeartRobberEventArgs>
{
    public static HeartRobberEventArgs Fill() => Acquire();
}
