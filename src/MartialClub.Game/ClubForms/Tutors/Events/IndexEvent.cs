namespace MartialClub.Game;

/// <summary>An event about one entry of a list.</summary>
public abstract class IndexEvent<TSelf> : GameEvent<TSelf>
    where TSelf : IndexEvent<TSelf>, new()
{
    public int Index { get; private set; }

    public static TSelf Fill(int index)
    {
        var e = Acquire();
        e.Index = index;
        return e;
    }
}
