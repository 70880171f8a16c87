/*
 * Builds the story dialogue as one stretched button, so the whole page can be clicked, with two
 * portraits, a text board and a name plate on it. The portraits, the board and the plate carry
 * their own entrance tweens, and m_Typing sits on the content text. Portraits, role and content
 * are created without a picture or a term, which have to be set through the public members.
 */
namespace MartialClub.Game;

public sealed partial class MainStoryForm
{
    private readonly Button m_Page;
    private readonly Node m_ImgBoard;
    private readonly Node m_NamePlate;
    private readonly Tween m_Typing = Tween.Type(1);

    public MainStoryForm() =>
        Add(
            m_Page = new Button { Squashes = false }
                .Stretched()
                .With(
                    Kit.Shade(),
                    ImgRole1 = Portrait(side: -1),
                    ImgRole2 = Portrait(side: 1),
                    m_ImgBoard = Kit.Sheet(1030, 470)
                        .At(Anchor.Bottom, 0, 150)
                        .With(
                            Tween.Fade(1, 0.15f).From(0),
                            TxtContent = Kit.Label(null, Styles.Body.Sized(46).Left.Top, 880, 270)
                                .At(0, 0)
                                .With(m_Typing),
                            BtnSkip = Kit.ArrowButton(1, 84).At(Anchor.BottomRight, -44, 52).With(Kit.Pulse())
                        ),
                    m_NamePlate = Kit.NameBoard(TxtRole = Kit.Label(null, Styles.Title.Sized(46), 360, 70))
                        .CenteredAt(Anchor.Bottom, 0, 606)
                        .With(Tween.Scale(1, 0.15f).From(0).Eased(Ease.OutBack))
                )
        );

    /// <summary>
    /// Built with side -1, which gives x = -262 and a horizontal scale of 1, so the picture keeps
    /// its own direction.
    /// </summary>
    public Image ImgRole1 { get; }
    /// <summary>
    /// Built with side 1, which gives x = 262 and a horizontal scale of -1, so the picture is
    /// mirrored to face the other one.
    /// </summary>
    public Image ImgRole2 { get; }
    public Text TxtRole { get; }
    public Text TxtContent { get; }
    public Button BtnSkip { get; }

    // The pictures face right, so the one on the right is mirrored.
    private static Image Portrait(int side) =>
        Kit.Picture(null, 525, 700)
            .At(Anchor.Bottom, side * 262, 590)
            .Scaled(-side, 1)
            .With(Tween.Together(Tween.MoveY(590, 0.25f).From(520), Tween.Fade(1, 0.2f).From(0)));
}
