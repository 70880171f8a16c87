/*
 * Lays out the coin and jade amounts and the help button in a row at the top left.
 */
namespace MartialClub.Game;

public sealed partial class SourceBarForm
{
    /// <summary>
    /// Without wrapping, a long amount stays on one line.
    /// </summary>
    private static readonly TextStyle s_Amount = Styles.Light.Sized(46) with { Wrap = false };

    public SourceBarForm() =>
        Add(
            Kit.Row(
                    gap: 26,
                    Purse(Currency.Coin, TxtCoin = Kit.Label(null, s_Amount, 230)),
                    Purse(Currency.JadeCoin, TxtJadeCoin = Kit.Label(null, s_Amount, 170)),
                    InfoButton = Kit.IconButton("U_Help", 76)
                )
                .At(Anchor.TopLeft, 30, -26)
        );

    /// <summary>Also where flying coins aim.</summary>
    public Text TxtCoin { get; }

    /// <summary>Also where flying jade aims.</summary>
    public Text TxtJadeCoin { get; }

    public Button InfoButton { get; }

    /// <summary>
    /// Widths follow the label's: for coins, 230 gives an area of 348 and a plate of 318 set to the
    /// right, so the plate starts at 30 and the icon overlaps its left end.
    /// </summary>
    private static Node Purse(Currency currency, Text amount) =>
        Kit.Area(amount.Size.X + 118, 92)
            .With(
                Kit.Plate(amount.Size.X + 88, 72).At(Anchor.Right, 0, 0).With(amount.At(Anchor.Right, -22, 0)),
                Kit.Icon(Kit.IconOf(currency), 92).At(Anchor.Left, 0, 0)
            );
}
