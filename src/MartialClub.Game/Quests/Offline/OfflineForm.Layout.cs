/*
 * Builds the offline pop-up once, in the constructor: a picture, the income, a card with the time
 * away and its cap, and the two claim buttons. The amounts start without values; OnOpen fills them
 * at each opening, and OnInit connects the buttons. Nodes that are needed later are assigned
 * inside the tree expression, so each is placed and kept in one step.
 */
namespace MartialClub.Game;

public sealed partial class OfflineForm
{
    /// <summary>
    /// Shows the plain claim; the doubled amount has its own text on the advert button.
    /// </summary>
    private readonly Text m_TxtIncome;
    /// <summary>
    /// Shows the cap in minutes, which OnOpen works out anew because the curator's effect enters
    /// into it.
    /// </summary>
    private readonly Text m_TxtMaxTime;

    /// <summary>
    /// The assignments have to stay in the constructor, because the fields are read-only and the
    /// properties have no setter.
    /// </summary>
    public OfflineForm() =>
        Add(
            Kit.Popup(
                "Offline_Title",
                Kit.Column(
                    gap: 22,
                    Kit.Picture("Reward_Night", Kit.ContentWidth, 360),
                    Kit.Label("Offline_Desc", Styles.Body, 820, 60),
                    Kit.Amount("U_Coin0", m_TxtIncome = Kit.Inline(null, Styles.Amount)),
                    Kit.Card(Kit.ContentWidth, 170)
                        .With(
                            Kit.Column(
                                gap: 10,
                                Kit.Stat(
                                    "Offline_Away",
                                    TxtTime = Kit.Label("Offer_Minutes", Styles.Gain.Right, 340),
                                    780
                                ),
                                Kit.Stat(
                                    "Offline_Cap",
                                    m_TxtMaxTime = Kit.Label("Offer_Minutes", Styles.Gain.Right, 340),
                                    780
                                )
                            )
                        ),
                    Kit.Row(
                        gap: 30,
                        BtnClaim = Kit.Button("Offer_Take", Tone.Plain, 340),
                        BtnAdClaim = Kit.BonusButton("Offer_TakeDouble", 490)
                            .With(
                                Kit.Pays(300, Kit.Amount("U_Coin0", TxtDoubleIncome = Kit.Inline(null, Kit.PaysStyle)))
                            )
                    )
                )
            )
        );

    public Text TxtTime { get; }
    public Button BtnClaim { get; }
    public Button BtnAdClaim { get; }

    /// <summary>What the advert's claim pays.</summary>
    public Text TxtDoubleIncome { get; }
}
