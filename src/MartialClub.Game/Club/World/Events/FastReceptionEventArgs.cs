namespace MartialClub.Game;

/// <summary>The fast-reception boost has started or ended.</summary>
public sealed class FastReceptionEventArgs : GameEvent<FastReceptionEventArgs>
{
    public bool Active { get; private set; }

    public static FastReceptionEventArgs Fill(bool active)
    {
        var e = Acquire();
        e.Active = active;
        return e;
    }
}
