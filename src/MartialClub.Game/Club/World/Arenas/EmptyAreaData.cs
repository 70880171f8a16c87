namespace MartialClub.Game;

public sealed class EmptyAreaData(int entityId, int parentEntityId, string parentTransformPath, int index)
    : ChildEntityData(entityId, Constant.Entity.EmptyArena, parentEntityId, parentTransformPath)
{
    public int Index { get; } = index;
}
