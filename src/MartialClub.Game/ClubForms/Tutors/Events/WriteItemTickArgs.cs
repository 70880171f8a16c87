namespace MartialClub.Game;

/// <summary>Fired every frame by a desk at work.</summary>
public sealed class WriteItemTickArgs : GameEvent<WriteItemTickArgs>
{
    public int Position { get; private set; }

    /// <summary>Seconds written, with what the speed-up has gained and the desk has not saved yet.</summary>
    public double PassTime { get; private set; }

    public static WriteItemTickArgs Fill(int position, double passTime)
    {
        var e = Acquire();
        (e.Position, e.PassTime) = (position, passTime);
        return e;
    }
}
