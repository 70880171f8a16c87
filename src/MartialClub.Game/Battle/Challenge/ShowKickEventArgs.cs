namespace MartialClub.Game;

/// <summary>A challenger has arrived at the current club.</summary>
public sealed class ShowKickEventArgs : GameEvent<ShowKickEventArgs>
{
    public static ShowKickEventArgs Fill() => Acquire();
}
