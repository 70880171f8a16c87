/*
 * Holds the texts, icons and awarding chapter of one statue. The bonuses are kept apart in
 * DRSculptureUpgrade, whose SculptureId names the statue they belong to.
 */
namespace MartialClub.Game;

/// <summary>A statue.</summary>
public sealed partial class DRSculpture : DataRow<DRSculpture>
{
    public string Icon { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";

    /// <summary>The adventure chapter that awards the statue.</summary>
    public int Condition { get; private set; }

    public string UnlockDes { get; private set; } = "";
    public string LightIcon { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        // Each name passed is the property's own, so renaming a property also changes the column
        // asked for.
        Icon = cells.String(nameof(Icon));
        Name = cells.String(nameof(Name));
        Desc = cells.String(nameof(Desc));
        Condition = cells.Int(nameof(Condition));
        UnlockDes = cells.String(nameof(UnlockDes));
        LightIcon = cells.String(nameof(LightIcon));
    }
}
