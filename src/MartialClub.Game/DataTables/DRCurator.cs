/*
 * Carries the level, texts and icon shown for one curator rank. ReadColumns copies each cell into
 * the property of the same name. A new column therefore needs both a property and a line in
 * ReadColumns.
 */
namespace MartialClub.Game;

/// <summary>One rank of the curator.</summary>
public sealed partial class DRCurator : DataRow<DRCurator>
{
    public int Level { get; private set; }
    public string Name { get; private set; } = "";
    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";
    public string TitleQuality { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Level = cells.Int(nameof(Level));
        Name = cells.String(nameof(Name));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
        TitleQuality = cells.String(nameof(TitleQuality));
    }
}
