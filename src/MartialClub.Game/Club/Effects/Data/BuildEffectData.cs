namespace MartialClub.Game;

public sealed class BuildEffectData(int entityId, int typeId, int parentId, string path, int index)
    : ChildEntityData(entityId, typeId, parentId, path)
{
    /// <summary>The place in the arena that is being built.</summary>
    public int Index { get; } = index;
}
