namespace MartialClub.Game;

/// <summary>An event about one book.</summary>
public abstract class BookEvent<TSelf> : GameEvent<TSelf>
    where TSelf : BookEvent<TSelf>, new()
{
    public DRBook BookData { get; private set; } = null!;

    public static TSelf Fill(DRBook book)
    {
        var e = Acquire();
        e.BookData = book;
        return e;
    }
}
