namespace MartialClub.Game;

public sealed class EmptyAreaData(int entityId, int parentEntityId, string parentTransformPath, int index)
    : ChildEntityData(entityId, Constant.Entity.EmptyArena, parentEntityId, parentTransformPath)
{
    public int Index { get; } = index;

    /// <summary>The club's setting, whose rubble and sign the plot shows.</summary>
    public required string Place { get; init; }

    /// <summary>The direction in x from the plot to the aisle.</summary>
    public required int Aisle { get; init; }
}
