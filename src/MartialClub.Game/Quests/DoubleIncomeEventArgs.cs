namespace MartialClub.Game;

/// <summary>The double-income boost has started or ended.</summary>
public sealed class DoubleIncomeEventArgs : GameEvent<DoubleIncomeEventArgs>
{
    public bool Active { get; private set; }

    public static DoubleIncomeEventArgs Fill(bool active)
    {
        var e = Acquire();
        e.Active = active;
        return e;
    }
}
