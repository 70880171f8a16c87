/*
 * Ties a statue entity to its sculpture row and its anchor in the parent.
 */
namespace MartialClub.Game;

public sealed class StatueData(int entityId, int parentId, string path, DRSculpture sculpture)
    : ChildEntityData(entityId, Constant.Entity.Statue, parentId, path)
{
    public DRSculpture Sculpture { get; } = sculpture;
}
