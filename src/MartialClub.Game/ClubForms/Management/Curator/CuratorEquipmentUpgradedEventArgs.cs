namespace MartialClub.Game;

/// <summary>A piece of the curator's equipment has been raised.</summary>
public sealed class CuratorEquipmentUpgradedEventArgs : GameEvent<CuratorEquipmentUpgradedEventArgs>
{
    public int Type { get; private set; }

    public int Level { get; private set; }

    public static CuratorEquipmentUpgradedEventArgs Fill(int type, int level)
    {
        var e = Acquire();
        (e.Type, e.Level) = (type, level);
        return e;
    }
}
