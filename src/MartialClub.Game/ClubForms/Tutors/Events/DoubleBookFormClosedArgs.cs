namespace MartialClub.Game;

/// <summary>The reward of a desk has been closed, taken or not.</summary>
public sealed class DoubleBookFormClosedArgs : GameEvent<DoubleBookFormClosedArgs>
{
    public int Position { get; private set; }

    public static DoubleBookFormClosedArgs Fill(int position)
    {
        var e = Acquire();
        e.Position = position;
        return e;
    }
}
