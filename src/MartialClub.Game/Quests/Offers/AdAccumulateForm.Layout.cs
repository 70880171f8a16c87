/*
 * Builds the pop-up of the advert tally: a row of chests over a progress bar, then the texts and
 * the claim button, which ShowPanels switches between chests left and all done.
 */
namespace MartialClub.Game;

public sealed partial class AdAccumulateForm
{
    private readonly Bar m_Slider;

    public AdAccumulateForm()
    {
        // Filled before Add, which spreads the chests into the row. Adv_AccuJade needs an entry
        // for each target, and the last argument grows by 20: 150, 170, 190.
        Chests =
        [
            .. Indexes.Select(index => new TallyChest(s_Targets[index], Param.Adv_AccuJade[index], 150 + 20 * index)),
        ];
        Add(
            Kit.Popup(
                "Tally_Title",
                Kit.Column(
                    gap: 28,
                    Kit.Panel(Kit.ContentWidth, 470)
                        .With(
                            Kit.Row(gap: 24, [.. Chests]).At(0, 46),
                            m_Slider = Kit.Bar(760, 56).At(Anchor.Bottom, 0, 32)
                        ),
                    RewardPanel = Kit.Label("Tally_Desc", Styles.Body, 800, 150),
                    RewardedPanel = Kit.Label("Tally_Done", Styles.Gain, 800, 150),
                    ClaimButton = Kit.Button("Tally_Claim", width: 440)
                )
            )
        );
    }

    public IReadOnlyList<TallyChest> Chests { get; }
    public TextButton ClaimButton { get; }
    public Text RewardPanel { get; }
    public Text RewardedPanel { get; }
}
