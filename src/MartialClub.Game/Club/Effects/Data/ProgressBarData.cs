/*
 * Carries a bar's progress under the fixed ProgressBar type id; the shorter constructor serves
 * callers without a path.
 */
namespace MartialClub.Game;

public sealed class ProgressBarData(int entityId, int parentId, string path, float progress)
    : ChildEntityData(entityId, Constant.Entity.ProgressBar, parentId, path)
{
    public ProgressBarData(int entityId, int parentId, float progress)
        : this(entityId, parentId, "", progress) { }

    public float Progress { get; } = progress;
}
