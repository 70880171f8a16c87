namespace MartialClub.Game;

/// <summary>A named tuning value. The game reads these through <see cref="Param"/>.</summary>
public sealed partial class DRParam : DataRow<DRParam>
{
    public string Name { get; private set; } = "";
    public string Value { get; private set; } = "";

    // Decoded when first read rather than while the table loads: the values are the same, and the table fixed.
    public static int WriteSpeedUpFac => Param.Write_AD.Factor;

    /// <summary>Seconds that the writing boost lasts.</summary>
    public static int WriteSpeedUpDuration => Param.Write_AD.Minutes * 60;

    public static IReadOnlyList<int> MentorUpStars => Param.Mentor_UpStar;

    protected override void ReadColumns(CellReader cells)
    {
        Name = cells.String(nameof(Name));
        Value = cells.String(nameof(Value));
    }
}
