/*
 * Adds to the arena data the arena type, from which ShowFacility picks the class of the facility.
 */
namespace MartialClub.Game;

public sealed class FacilityData(
    int entityId,
    int parentEntityId,
    string parentTransformPath,
    string assetName,
    int index,
    int buildId,
    bool isBuilding,
    ArenaType arenaType
) : ArenaData(entityId, parentEntityId, parentTransformPath, assetName, index, buildId, isBuilding)
{
    public ArenaType ArenaType { get; } = arenaType;
}
