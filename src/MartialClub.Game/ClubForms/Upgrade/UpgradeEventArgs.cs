namespace MartialClub.Game;

/// <summary>A level of an arena, a counter or recruiting has been bought, or with <c>Add</c> a new counter.</summary>
public sealed class UpgradeEventArgs : GameEvent<UpgradeEventArgs>
{
    public DRUpgradeUI.UpgradeType UpgradeType { get; private set; }

    public int Index { get; private set; }

    public int Attribute { get; private set; }

    public bool Add { get; private set; }

    public static UpgradeEventArgs Fill(DRUpgradeUI.UpgradeType upgradeType, int index, int attribute, bool add = false)
    {
        var e = Acquire();
        (e.UpgradeType, e.Index, e.Attribute, e.Add) = (upgradeType, index, attribute, add);
        return e;
    }
}
