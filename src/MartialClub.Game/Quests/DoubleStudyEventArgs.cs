namespace MartialClub.Game;

/// <summary>The double-study boost has started or ended.</summary>
public sealed class DoubleStudyEventArgs : GameEvent<DoubleStudyEventArgs>
{
    public bool Active { get; private set; }

    public static DoubleStudyEventArgs Fill(bool active)
    {
        var e = Acquire();
        e.Active = active;
        return e;
    }
}
