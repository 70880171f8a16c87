namespace MartialClub.Game;

/// <summary>A rest bubble has been tapped. The sender is the figure that rests.</summary>
public sealed class ReceptionClickEventArgs : GameEvent<ReceptionClickEventArgs>
{
    public int Times { get; private set; }

    public static ReceptionClickEventArgs Fill(int times)
    {
        var e = Acquire();
        e.Times = times;
        return e;
    }
}
