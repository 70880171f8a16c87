namespace MartialClub.Game;

/// <summary>The player asked where a robber hides.</summary>
public sealed class FindRobberEventArgs : GameEvent<FindRobberEventArgs>
{
    public static FindRobberEventArgs Fill() => Acquire();
}
