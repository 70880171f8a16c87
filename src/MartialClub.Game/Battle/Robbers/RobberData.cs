namespace MartialClub.Game;

/// <summary>A robber on his spot in the club.</summary>
public sealed class RobberData(
    int entityId,
    int typeId,
    int parentEntityId,
    string parentTransformPath,
    RobberDetail detail,
    int sortOrder
) : ChildEntityData(entityId, typeId, parentEntityId, parentTransformPath)
{
    /// <summary>The raid's own record of him, shared and not copied.</summary>
    public RobberDetail Detail { get; } = detail;

    public int SortOrder { get; } = sortOrder;
}
