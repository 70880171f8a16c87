namespace MartialClub.Game;

/// <summary>What an upgrade form is opened for.</summary>
public sealed class UpgradeFormData(DRUpgradeUI.UpgradeType type, int index = -1)
{
    public DRUpgradeUI.UpgradeType Type { get; } = type;

    /// <summary>The arena's slot, or -1.</summary>
    public int Index { get; } = index;
}
