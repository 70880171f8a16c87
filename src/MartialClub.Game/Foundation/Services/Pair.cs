namespace MartialClub.Game;

/// <summary>Two values that can be changed in place.</summary>
public sealed class Pair<T1, T2>(T1 item1, T2 item2)
{
    public Pair()
        : this(default!, default!) { }

    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
}
