namespace MartialClub.Game;

/// <summary>The player goes to another club, which with <c>Unlock</c> he has just bought.</summary>
public sealed class ChangeGameSceneEventArgs : GameEvent<ChangeGameSceneEventArgs>
{
    public DRMap Map { get; private set; } = null!;

    public bool Unlock { get; private set; }

    public static ChangeGameSceneEventArgs Fill(DRMap map, bool unlock)
    {
        var e = Acquire();
        (e.Map, e.Unlock) = (map, unlock);
        return e;
    }
}
