namespace MartialClub.Game;

/// <summary>For an entity that attaches itself to a parent. Its transform is local to the node at the path.</summary>
public class ChildEntityData(int entityId, int typeId, int parentEntityId, string parentTransformPath = "")
    : EntityData(entityId, typeId)
{
    public int ParentEntityId { get; } = parentEntityId;
    public string ParentTransformPath { get; } = parentTransformPath;
}
