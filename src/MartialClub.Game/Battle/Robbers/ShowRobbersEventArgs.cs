namespace MartialClub.Game;

/// <summary>A raid has begun in the current club.</summary>
public sealed class ShowRobbersEventArgs : GameEvent<ShowRobbersEventArgs>
{
    public RobberInfo RobberInfo { get; private set; } = null!;

    public static ShowRobbersEventArgs Fill(RobberInfo robberInfo)
    {
        var e = Acquire();
        e.RobberInfo = robberInfo;
        return e;
    }
}
