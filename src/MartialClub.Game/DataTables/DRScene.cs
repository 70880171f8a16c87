/*
 * Holds a scene's asset name and the id of its background music, both filled by ReadColumns from
 * cells named after the properties.
 */
namespace MartialClub.Game;

/// <summary>A scene and its music.</summary>
public sealed partial class DRScene : DataRow<DRScene>
{
    public string AssetName { get; private set; } = "";
    public int BackgroundMusicId { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        AssetName = cells.String(nameof(AssetName));
        BackgroundMusicId = cells.Int(nameof(BackgroundMusicId));
    }
}
