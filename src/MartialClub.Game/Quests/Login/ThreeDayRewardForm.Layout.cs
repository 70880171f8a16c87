/*
 * Lays out the three-day pop-up: the greeting, a row of cards, and below it the button and the
 * waiting text, of which RefreshUI shows one at a time.
 */
namespace MartialClub.Game;

public sealed partial class ThreeDayRewardForm
{
    /// <summary>
    /// The card for day n sits at index n - 1, which the claim relies on: day 2 is paid by item 1.
    /// </summary>
    private readonly DailyRewardItem[] m_DailyRewardItems =
    [
        .. Enumerable.Range(1, DailyRewardInfo.LastDay).Select(day => new DailyRewardItem(day)),
    ];
    private readonly Text m_TxtWait;

    public ThreeDayRewardForm() =>
        Add(
            Kit.Popup(
                "ThreeDay_Title",
                Kit.Column(
                    gap: 28,
                    Kit.Panel(Kit.ContentWidth, 260)
                        .With(
                            Kit.Picture("Story_Bao", 186, 248).At(Anchor.BottomLeft, 36, 2),
                            Kit.Label("ThreeDay_Desc", Styles.Body.Left, 570, 220).At(Anchor.Right, -30, 0)
                        ),
                    Kit.Row(gap: 19, m_DailyRewardItems),
                    BtnReceive = Kit.Button("Offer_Take", width: 440),
                    m_TxtWait = Kit.Label(null, Styles.Soft, 800, 124)
                )
            )
        );

    public Button BtnReceive { get; }
}
