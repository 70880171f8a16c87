/*
 * Holds the opening settings of one form: its asset, its UI group, whether several instances may
 * exist and whether covered forms pause.
 */
namespace MartialClub.Game;

/// <summary>How a form opens; the ids are those of <see cref="UIFormId"/>.</summary>
public sealed partial class DRUIForm : DataRow<DRUIForm>
{
    public string AssetName { get; private set; } = "";
    public string UIGroupName { get; private set; } = "";
    public bool AllowMultiInstance { get; private set; }
    public bool PauseCoveredUIForm { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        AssetName = cells.String(nameof(AssetName));
        UIGroupName = cells.String(nameof(UIGroupName));
        // Both flags are false until they are read here, the default of a bool property.
        AllowMultiInstance = cells.Bool(nameof(AllowMultiInstance));
        PauseCoveredUIForm = cells.Bool(nameof(PauseCoveredUIForm));
    }
}
