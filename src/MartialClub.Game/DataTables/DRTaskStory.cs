/*
 * Holds the texts, image, button labels and reward of a club's story task. The row has no club
 * column, because its own id is the club's id.
 */
namespace MartialClub.Game;

/// <summary>The story task of the club with the same id.</summary>
public sealed partial class DRTaskStory : DataRow<DRTaskStory>
{
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";
    /// <summary>
    /// Text here, unlike the int Target of DRTask, so it cannot be compared with a count.
    /// </summary>
    public string Target { get; private set; } = "";
    public string Image { get; private set; } = "";
    public string Button1 { get; private set; } = "";
    public string Button2 { get; private set; } = "";
    public string Tips { get; private set; } = "";
    /// <summary>
    /// No currency column goes with this amount.
    /// </summary>
    public int Reward { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Name = cells.String(nameof(Name));
        Desc = cells.String(nameof(Desc));
        Target = cells.String(nameof(Target));
        Image = cells.String(nameof(Image));
        Button1 = cells.String(nameof(Button1));
        Button2 = cells.String(nameof(Button2));
        Tips = cells.String(nameof(Tips));
        Reward = cells.Int(nameof(Reward));
    }
}
