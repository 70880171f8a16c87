namespace MartialClub.Game;

public sealed class DecorationEffectData(
    int entityId,
    int typeId,
    int parentId,
    string path,
    int count,
    Vector2 shapeScale
) : ChildEntityData(entityId, typeId, parentId, path)
{
    /// <summary>Sparkles a second.</summary>
    public int ParticleCount { get; } = count;

    /// <summary>The size of the area that sparkles.</summary>
    public Vector2 ShapeScale { get; } = shapeScale;
}
