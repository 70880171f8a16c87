/*
 * Carries a club scene's asset name alongside its entity id.
 */
namespace MartialClub.Game;

public sealed class GameSceneData(int entityId, string assetName) : EntityData(entityId, NoTypeId)
{
    public string AssetName { get; } = assetName;
}
