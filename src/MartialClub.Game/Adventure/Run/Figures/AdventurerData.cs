/*
 * Carries the role and asset name with which an adventurer is shown.
 */
namespace MartialClub.Game;

public sealed class AdventurerData(int entityId, int roleId, string assetName) : EntityData(entityId, NoTypeId)
{
    public int RoleId { get; } = roleId;
    public string AssetName { get; } = assetName;
}
