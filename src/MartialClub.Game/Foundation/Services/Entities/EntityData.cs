namespace MartialClub.Game;

/// <summary>What an entity is shown with.</summary>
/// <param name="typeId">A row of the entity table, or -1 where the data names its asset itself.</param>
public class EntityData(int entityId, int typeId)
{
    public const int NoTypeId = -1;

    public int Id { get; } = entityId;
    public int TypeId { get; } = typeId;
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Keeps the template's position; likewise the two below.</summary>
    public bool UseNativePosition { get; set; }

    public bool UseNativeRotation { get; set; }
    public bool UseNativeScale { get; set; }
}
