namespace MartialClub.Game;

/// <summary>The row that sends this asks which map it is to show.</summary>
public sealed class AdventureChapterDataSourceEventArgs : GameEvent<AdventureChapterDataSourceEventArgs>
{
    public int Index { get; private set; }

    public static AdventureChapterDataSourceEventArgs Fill(int index)
    {
        var e = Acquire();
        e.Index = index;
        return e;
    }
}
