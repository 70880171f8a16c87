/*
 * Holds the playback settings of one sound effect, which ReadColumns copies from a table row.
 */
namespace MartialClub.Game;

/// <summary>A sound effect; the ids are those of <see cref="Constant.Sound"/>.</summary>
public sealed partial class DRSound : DataRow<DRSound>
{
    public string AssetName { get; private set; } = "";
    public int Priority { get; private set; }
    public bool Loop { get; private set; }
    public float Volume { get; private set; }
    public float SpatialBlend { get; private set; }
    public float MaxDistance { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        AssetName = cells.String(nameof(AssetName));
        Priority = cells.Int(nameof(Priority));
        Loop = cells.Bool(nameof(Loop));
        // Volume, SpatialBlend and MaxDistance are stored as read, with no clamping, so the table
        // has to hold values in the range that playback expects.
        Volume = cells.Float(nameof(Volume));
        SpatialBlend = cells.Float(nameof(SpatialBlend));
        MaxDistance = cells.Float(nameof(MaxDistance));
    }
}
