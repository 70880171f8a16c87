namespace MartialClub.Game;

/// <summary>The game runs again after a real stop of its loop. Keyboard focus and minimising do not count.</summary>
public sealed class ApplicationFocusEventArgs : GameEvent<ApplicationFocusEventArgs>
{
    public TimeSpan StoppedFor { get; private set; }

    public static ApplicationFocusEventArgs Fill(TimeSpan stoppedFor)
    {
        var e = Acquire();
        e.StoppedFor = stoppedFor;
        return e;
    }
}
