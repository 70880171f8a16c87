namespace MartialClub.Game;

/// <summary>A level of the treasure. No such table ships with the game.</summary>
public sealed partial class DRTreasure : DataRow<DRTreasure>
{
    public int Lv { get; private set; }
    public int Cost { get; private set; }
    public float Para { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Lv = cells.Int(nameof(Lv));
        Cost = cells.Int(nameof(Cost));
        Para = cells.Float(nameof(Para));
    }
}
