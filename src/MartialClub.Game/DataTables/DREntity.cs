namespace MartialClub.Game;

/// <summary>The template of an entity type; the ids are those of <see cref="Constant.Entity"/>.</summary>
public sealed partial class DREntity : DataRow<DREntity>
{
    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        AssetName = cells.String(nameof(AssetName));
    }
}
