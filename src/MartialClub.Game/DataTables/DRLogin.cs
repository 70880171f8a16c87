namespace MartialClub.Game;

/// <summary>One day of the login reward.</summary>
public sealed partial class DRLogin : DataRow<DRLogin>
{
    /// <summary>The day that it is paid on.</summary>
    public int Time { get; private set; }

    /// <summary>1 coins, 2 jade, 3 a tutor.</summary>
    public int Type { get; private set; }

    /// <summary>The amount, or the tutor's id.</summary>
    public string Reward { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Time = cells.Int(nameof(Time));
        Type = cells.Int(nameof(Type));
        Reward = cells.String(nameof(Reward));
    }
}
