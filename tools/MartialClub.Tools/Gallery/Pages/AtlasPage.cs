/*
 * Goes through the sprite atlas folders and lays out the sprites of each in labelled grids. An
 * atlas too large for one sheet is spread over several, numbered from 1. The game itself is not
 * used, as each sheet is shot straight from its node.
 */
namespace MartialClub.Tools;

/// <summary>Every sprite of every atlas, with its name.</summary>
public sealed class AtlasPage : IGalleryPage
{
    private const int Columns = 12;
    private const int PerSheet = Columns * 10;

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        foreach (string folder in Directory.GetDirectories(AssetFiles.Locate(AssetUtility.SpriteAtlasDir)))
        {
            var atlas = Sprites.Atlas(Path.GetFileName(folder));
            // With 120 cells to a sheet, 250 sprites make sheets of 120, 120 and 10.
            foreach (var (index, sprites) in atlas.All.Chunk(PerSheet).Index())
            {
                var sheet = Kit.Grid(Columns, 200, 230, gap: 4).With([.. sprites.Select(Cell)]);
                // The layout has to be done first, because the next line takes the area to shoot
                // from the sheet's Rect.
                sheet.UpdateLayout();
                gallery.Shoot($"atlas-{atlas.Name}-{index + 1}", sheet, sheet.Rect, 0.65f);
            }
        }
    }

    private static Node Cell(Sprite sprite) =>
        new Box(Palette.Celadon)
            .Sized(200, 230)
            .With(
                new Image(sprite).Stretched(8, 8, 8, 38),
                new Text(Styles.Body with { Size = 20, MinSize = 8, Wrap = false }) { Value = sprite.Name }
                    .Sized(196, 30)
                    .At(Anchor.Bottom, 0, 2)
            );
}
