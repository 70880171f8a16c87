/*
 * Draws a single icon on a tile, 24 units smaller than the tile, with the sprite chosen by asset
 * name on each OnShow.
 */
namespace MartialClub.Game;

/// <summary>One of the things that a chest holds.</summary>
public sealed class AdventureMapResourceItem : Node
{
    private const float TileSize = 150;

    public AdventureMapResourceItem() =>
        this.Sized(TileSize, TileSize).With(Kit.Tile(TileSize, Palette.Paper), ImgIcon = Kit.Icon(null, TileSize - 24));

    public Image ImgIcon { get; }

    public void OnShow(string assetName) => ImgIcon.Sprite = Sprites.UI(assetName);
}
