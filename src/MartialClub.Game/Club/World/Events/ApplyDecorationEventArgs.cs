namespace MartialClub.Game;

/// <summary>A decoration has been chosen for a slot's arena. The sender is the form.</summary>
public sealed class ApplyDecorationEventArgs : GameEvent<ApplyDecorationEventArgs>
{
    public int Index { get; private set; }

    public DRDecorate Decorate { get; private set; } = null!;

    public static ApplyDecorationEventArgs Fill(int index, DRDecorate decorate)
    {
        var e = Acquire();
        (e.Index, e.Decorate) = (index, decorate);
        return e;
    }
}
