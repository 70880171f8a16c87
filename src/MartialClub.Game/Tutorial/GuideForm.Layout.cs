namespace MartialClub.Game;

public sealed partial class GuideForm
{
    private const float PanelWidth = 1000;
    private const float PanelHeight = 300;

    // The tip's box rises and narrows while the line below it says that a tap goes on, so three lines keep clear of it.
    private const float TipWidth = 780;
    private const float TipHeight = 190;
    private const float TipY = 10;
    private const float TipAboveTapOnHeight = 170;
    private const float TipAboveTapOnY = 40;

    public GuideForm() =>
        Add(
            new Box(Color.Clear).Stretched().Blocking(),
            ImgMask = new GuideMask(),
            PanelGuide = new Node()
                .Sized(PanelWidth, PanelHeight)
                .Hidden()
                .With(
                    PanelRoll = Kit.Sheet(PanelWidth, PanelHeight)
                        .With(
                            Tween
                                .Together(
                                    Tween.Scale(Vector2.One, 0.3f).From(new Vector2(0.05f, 1)).Eased(Ease.OutBack),
                                    Tween.Fade(1, 0.15f).From(0)
                                )
                                .Named(RollShow)
                                .Then(TextShow),
                            ImgBrush = Kit.Picture("Write_Brush", 40, 146)
                                .At(Anchor.TopRight, -44, -36)
                                .Rotated(-30)
                                .With(
                                    Tween
                                        .Sequence(Tween.Rotate(-50, 0.2f), Tween.Rotate(-30, 0.3f).Eased(Ease.OutBack))
                                        .Named(Brush)
                                ),
                            TxtTip = Kit.Label(null, Styles.Body.Sized(42).Left, TipWidth, TipHeight)
                                .At(-60, TipY)
                                .With(Tween.Fade(1, 0.2f).From(0).Named(TextShow), m_Typing),
                            TxtTapOn = Kit.Label("Guide_TapOn", Styles.Soft.Sized(32), 600, 44)
                                .At(Anchor.Bottom, 0, 54)
                                .Hidden()
                                .With(Kit.Pulse(1.05f, 0.6f))
                        )
                )
        );

    /// <summary>The dark sheet with its hole.</summary>
    public GuideMask ImgMask { get; }

    /// <summary>The tip, shown and hidden as a whole, at the top or the bottom.</summary>
    public Node PanelGuide { get; }

    /// <summary>The scroll of the tip, which rolls open.</summary>
    public Image PanelRoll { get; }

    public Text TxtTip { get; }

    /// <summary>Says that a tap anywhere goes on, while nothing is pointed at.</summary>
    public Text TxtTapOn { get; }

    public Image ImgBrush { get; }
}
