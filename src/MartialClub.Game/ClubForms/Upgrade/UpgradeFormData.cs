namespace MartialClub.Game;

/// <param name="Index">The arena's slot; -1 for recruiting and the reception.</param>
public sealed record UpgradeFormData(int Index, DRUpgradeUI.UpgradeType Type, DRTask? Task = null)
    : TaskSourceData(Task)
{
    public UpgradeFormData(DRUpgradeUI.UpgradeType type, DRTask? task = null)
        : this(-1, type, task) { }
}
