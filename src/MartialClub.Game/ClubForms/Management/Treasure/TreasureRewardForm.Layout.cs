/*
 * Builds the popup that offers the chest's coins, with the plain amount above two buttons, the
 * second of which carries the doubled amount. Both amounts are empty at first; ShowReward fills
 * them on opening and again on each update.
 */
namespace MartialClub.Game;

public sealed partial class TreasureRewardForm
{
    public TreasureRewardForm() =>
        Add(
            Kit.Popup(
                "Treasure_Reward",
                Kit.Column(
                    gap: 22,
                    Kit.Showcase(
                        new Node()
                            .Sized(600, 340)
                            .With(
                                Kit.Icon("Reward_ChestOpen", 320).At(-70, 0),
                                Kit.Icon("Reward_Coins", 220).At(150, -50)
                            ),
                        360
                    ),
                    Kit.Label("Treasure_RewardDesc", Styles.Body, 820, 110),
                    Kit.Amount("U_Coin0", TxtReward = Kit.Inline(null, Styles.Amount)),
                    Kit.Row(
                        gap: 30,
                        BtnClaim = Kit.Button("Offer_Take", Tone.Plain, 340),
                        BtnAdClaim = Kit.BonusButton("Offer_TakeDouble", 490)
                            .With(
                                Kit.Pays(300, Kit.Amount("U_Coin0", TxtDoubleReward = Kit.Inline(null, Kit.PaysStyle)))
                            )
                    )
                )
            )
        );

    /// <summary>
    /// The coins for a claim with a multiple of 1.
    /// </summary>
    public Text TxtReward { get; }
    public Button BtnClaim { get; }
    /// <summary>
    /// A click just starts the reward video; the coins are paid in AdEvent, once the video is
    /// reported as played.
    /// </summary>
    public Button BtnAdClaim { get; }

    /// <summary>What the advert's claim pays.</summary>
    public Text TxtDoubleReward { get; }
}
