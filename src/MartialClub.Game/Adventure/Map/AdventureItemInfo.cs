/*
 * Create copies the id and both types from the map table's row, so that an owned item can be saved
 * and looked up by type without the table.
 */
namespace MartialClub.Game;

/// <summary>A map item that the player owns.</summary>
public sealed class AdventureItemInfo
{
    [SavedRange(0, 1e6)]
    public int Id { get; set; }
    public DRAdventureMapInfo.ResourceType ResourceType { get; set; }
    public DRAdventureMapInfo.ItemType Type { get; set; }

    public static AdventureItemInfo Create(DRAdventureMapInfo info) =>
        new()
        {
            Id = info.Id,
            ResourceType = info.Type,
            Type = info.SubType,
        };
}
