/*
 * Builds the pop-up's two pages of three cards each, with one button below that turns between
 * them. Both pages sit in the same column and are built active, so ShowPage has to run before the
 * pop-up is seen.
 */
namespace MartialClub.Game;

public sealed partial class GameInfoForm
{
    private readonly Node m_Panel1;
    private readonly Node m_Panel2;

    public GameInfoForm() =>
        Add(
            Kit.Popup(
                "Info_Title",
                Kit.Column(
                    gap: 28,
                    m_Panel1 = Kit.Column(
                        gap: 16,
                        Entry("U_Coin0", "Coins"),
                        Entry("U_Jade", "Jade"),
                        Entry("Hud_CoinBag", "Units")
                    ),
                    m_Panel2 = Kit.Column(
                        gap: 16,
                        Entry("Icon_Gong", "Recruit"),
                        Entry("Icon_Desk", "Desks"),
                        Entry("Icon_Fee", "Lessons")
                    ),
                    PageButton = Kit.Button("Next")
                )
            )
        );

    public TextButton PageButton { get; }

    /// <summary>
    /// The topic yields both terms: "Coins" gives Info_Coins and Info_Coins_Desc. The tile ends at
    /// 24 + 170 = 194, which leaves 28 before the text at 222.
    /// </summary>
    private static Image Entry(string icon, string topic) =>
        Kit.Card(Kit.ContentWidth, 280)
            .With(
                Kit.Tile(170).At(Anchor.Left, 24, 4).With(Kit.Icon(icon, 132)),
                Kit.Label($"Info_{topic}", Styles.Heading.Left, 610).At(Anchor.TopLeft, 222, -16),
                Kit.Label($"Info_{topic}_Desc", Styles.Soft.Sized(34).Left.Top, 610, 180).At(Anchor.TopLeft, 222, -82)
            );
}
