namespace MartialClub.Game;

/// <summary>A piece of the board: one of the player's tutors, or an enemy.</summary>
public sealed class BattleTutorData(
    int entityId,
    int parentId,
    int index,
    int roleId,
    AttributeType type,
    int value,
    string assetName
) : TrainerData(entityId, parentId, "", index, roleId, assetName)
{
    public AttributeType Type { get; } = type;
    public int Value { get; } = value;
    public bool IsEnemy { get; set; }
}
