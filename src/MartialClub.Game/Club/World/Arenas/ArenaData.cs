namespace MartialClub.Game;

public class ArenaData(
    int entityId,
    int parentEntityId,
    string parentTransformPath,
    string assetName,
    int index,
    int buildId,
    bool isBuilding
) : ChildEntityData(entityId, NoTypeId, parentEntityId, parentTransformPath)
{
    /// <summary>An arena's slot in the club; a facility's container in its arena.</summary>
    public int Index { get; } = index;
    public int BuildId { get; } = buildId;
    public string AssetName { get; } = assetName;

    /// <summary>It has just been bought, and stays out of sight until its construction ends.</summary>
    public bool IsBuilding { get; } = isBuilding;

    /// <summary>An arena on the right is mirrored.</summary>
    public AreaPosition AreaPosition { get; init; }
}
