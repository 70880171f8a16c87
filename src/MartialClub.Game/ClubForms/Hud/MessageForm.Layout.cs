/*
 * Builds the notice's plate, which holds a text and a row of rewards, and the tweens that time it.
 * MessageForm makes one of the two contents active and restarts either the drifting or the still
 * tween. Both lead on to "Close", whose completion closes the form.
 */
namespace MartialClub.Game;

public sealed partial class MessageForm
{
    private const float Width = 900;
    private const float Height = 150;
    /// <summary>
    /// Heights of the plate's centre above the screen's middle. With half the plate's height added
    /// at both ends, the drift covers from 120 - 75 = 45 to 260 + 75 = 335.
    /// </summary>
    private const float DriftBottom = 120;
    private const float DriftTop = 260;
    private const string StillTween = "Still";

    private static readonly TextStyle s_Amount = Styles.Light.Sized(48);

    // Where the notice drifts: moved as a whole where something is read in the way.
    private readonly Node m_Lane;
    private readonly Node m_PanelContent;
    private readonly Text m_TxtMessage;
    private readonly Node m_PanelRewards;
    /// <summary>
    /// Each amount needs a container of its own, since an amount of zero hides the text's parent,
    /// icon included.
    /// </summary>
    private readonly Text m_TxtCoin;
    private readonly Text m_TxtJadeCoin;
    private readonly Image m_ImgBook;
    private readonly Text m_TxtBookCount;
    private readonly Text m_ExpText;

    /// <summary>
    /// The two ways of showing must last equally long: the drift takes 1.2 seconds, the still one
    /// 0.1 + 1.1, and the closing fade adds 0.3 to either.
    /// </summary>
    public MessageForm() =>
        Add(
            m_Lane = new Node("Lane").With(
                m_PanelContent = Kit.Plate(Width, Height)
                    .With(
                        m_TxtMessage = Kit.Label(null, Styles.Light.Sized(42), 840, 134),
                        m_PanelRewards = Kit.Row(
                            gap: 44,
                            Kit.Amount("U_Coin0", m_TxtCoin = Kit.Inline(null, s_Amount)),
                            Kit.Amount("U_Jade", m_TxtJadeCoin = Kit.Inline(null, s_Amount)),
                            Kit.Row(
                                gap: 10,
                                m_ImgBook = Kit.Icon(null, 84),
                                m_TxtBookCount = Kit.Inline(null, s_Amount)
                            ),
                            Kit.Amount("U_Exp", m_ExpText = Kit.Inline(null, s_Amount))
                        ),
                        Tween
                            .Together(Tween.MoveY(DriftTop, 1.2f).From(DriftBottom), Tween.Fade(1, 0.1f).From(0))
                            .Named("Show")
                            .Then("Close"),
                        // Beside a pop-up there is no room to drift: it stands still as long.
                        Tween
                            .Sequence(Tween.Fade(1, 0.1f).From(0), Tween.Interval(1.1f))
                            .Named(StillTween)
                            .Then("Close"),
                        Tween.Fade(0, 0.3f).From(1).Named("Close")
                    )
            )
        );
}
