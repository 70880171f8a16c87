namespace MartialClub.Game;

/// <summary>A tutor has joined the club.</summary>
public sealed class UnlockTutorEventArgs : GameEvent<UnlockTutorEventArgs>
{
    public DRRole Role { get; private set; } = null!;

    public static UnlockTutorEventArgs Fill(DRRole role)
    {
        var e = Acquire();
        e.Role = role;
        return e;
    }
}
