/*
 * Maps a music id to the name of the asset to play.
 */
namespace MartialClub.Game;

/// <summary>A piece of background music.</summary>
public sealed partial class DRMusic : DataRow<DRMusic>
{
    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        AssetName = cells.String(nameof(AssetName));
    }
}
