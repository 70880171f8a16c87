/*
 * Holds one row of the battle chapter table, which ReadColumns fills from the cells. Each cell is
 * asked for by the property's own name through nameof, so renaming a property also changes the
 * column asked for, and the table must be renamed with it. The setters are private, so code
 * outside the class can only read a row.
 */
namespace MartialClub.Game;

/// <summary>A chapter of battles and the title that it grants.</summary>
public sealed partial class DRBattleChap : DataRow<DRBattleChap>
{
    public int Chap { get; private set; }
    public int Level { get; private set; }
    public string GradeIcon { get; private set; } = "";
    public TitleType TitleType { get; private set; }

    /// <summary>The title's bonus, as a share.</summary>
    public float RewardValue { get; private set; }

    public string FieldIcon { get; private set; } = "";
    public string UnlockText { get; private set; } = "";
    public string ChapText { get; private set; } = "";
    public string LevelText { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Chap = cells.Int(nameof(Chap));
        Level = cells.Int(nameof(Level));
        GradeIcon = cells.String(nameof(GradeIcon));
        // The property and its enum share a name: the type argument means the enum, while nameof
        // yields the text "TitleType" either way.
        TitleType = cells.Enum<TitleType>(nameof(TitleType));
        RewardValue = cells.Float(nameof(RewardValue));
        FieldIcon = cells.String(nameof(FieldIcon));
        UnlockText = cells.String(nameof(UnlockText));
        ChapText = cells.String(nameof(ChapText));
        LevelText = cells.String(nameof(LevelText));
    }
}
