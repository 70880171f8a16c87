namespace MartialClub.Game;

/// <summary>A row of the reception's list, the sender, asks to be filled.</summary>
public sealed class ReceptionDataSourceEventArgs : GameEvent<ReceptionDataSourceEventArgs>
{
    public int Index { get; private set; }

    public static ReceptionDataSourceEventArgs Fill(int index)
    {
        var e = Acquire();
        e.Index = index;
        return e;
    }
}
