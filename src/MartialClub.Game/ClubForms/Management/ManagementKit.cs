namespace MartialClub.Game;

/// <summary>The parts that the management screens share.</summary>
internal static class ManagementKit
{
    /// <summary>Makes a number that has just changed jump.</summary>
    public static Tween Highlight() =>
        Tween.Sequence(Tween.Scale(1.4f, 0.08f).From(1), Tween.Scale(1, 0.2f).From(1.4f));

    /// <summary>Stands where the buy button was, once nothing is left to buy.</summary>
    public static Image TopMark() =>
        Kit.Picture("Upgrade_Top", 240, 130).With(Kit.Label("Lv_Max", Styles.Outlined.Sized(40), 150).At(0, -24));

    public static Text LevelLabel(string term = "Upgrade_Level") =>
        Kit.Label(term, Styles.Light.Sized(30) with { Wrap = false }, 116, 44);

    /// <summary>A share as a whole percentage.</summary>
    public static int Percent(float share) => (int)MathF.Round(share * 100);
}
