namespace MartialClub.Game;

public sealed partial class AdAccumulateForm
{
    private readonly Bar m_Slider;
    private readonly Text m_RewardPanel;
    private readonly Text m_RewardedPanel;

    public AdAccumulateForm()
    {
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
                    m_RewardPanel = Kit.Label("Tally_Desc", Styles.Body, 800, 150),
                    m_RewardedPanel = Kit.Label("Tally_Done", Styles.Gain, 800, 150),
                    ClaimButton = Kit.Button("Tally_Claim", width: 440)
                )
            )
        );
    }

    public IReadOnlyList<TallyChest> Chests { get; }
    public TextButton ClaimButton { get; }
}
