namespace MartialClub.Game;

/// <summary>The player has switched a run's fast-forward on or off.</summary>
public sealed class AdventureFastForwardEventArgs : GameEvent<AdventureFastForwardEventArgs>
{
    public bool Active { get; private set; }

    public static AdventureFastForwardEventArgs Fill(bool active)
    {
        var e = Acquire();
        e.Active = active;
        return e;
    }
}
