/*
 * Pairs an area's asset name with the type that AdventureArea reads back.
 */
namespace MartialClub.Game;

public sealed class AdventureAreaData(int entityId, string assetName, AdventureType type)
    : EntityData(entityId, NoTypeId)
{
    public string AssetName { get; } = assetName;
    public AdventureType Type { get; } = type;
}
