namespace MartialClub.Game;

/// <summary>The room for a kind of inner trainee, or for those who wait, has grown by one.</summary>
public sealed class AddInnerCapacityEventArgs : GameEvent<AddInnerCapacityEventArgs>
{
    public AdventureType Type { get; private set; }

    public static AddInnerCapacityEventArgs Fill(AdventureType type)
    {
        var e = Acquire();
        e.Type = type;
        return e;
    }
}
