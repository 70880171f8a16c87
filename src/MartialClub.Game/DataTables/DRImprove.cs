/*
 * Pairs a level with what is earned there, income or a decoration, both read by ReadColumns from
 * cells named after the properties.
 */
namespace MartialClub.Game;

/// <summary>A milestone on an arena's improvement bar.</summary>
public sealed partial class DRImprove : DataRow<DRImprove>
{
    public enum ImproveCategory
    {
        Income = 1,
        Decorate = 2,
    }

    public ImproveCategory Category { get; private set; }
    public int Lv { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Category = cells.Enum<ImproveCategory>(nameof(Category));
        Lv = cells.Int(nameof(Lv));
    }
}
