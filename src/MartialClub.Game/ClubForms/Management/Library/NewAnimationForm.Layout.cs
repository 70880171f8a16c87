/*
 * Builds the node tree of the level-up pop-up in the constructor and chains its opening animation:
 * the frame grows in, the sound and sparkles follow, then the confirm button appears. The other
 * half of the class fills the two level tiles and the description in OnOpen and restarts the chain
 * there. Its OnClose rewinds the tweens it finds on the nodes, so both tweens have to hang on
 * nodes of this tree.
 */
namespace MartialClub.Game;

public sealed partial class NewAnimationForm
{
    /// <summary>
    /// Side of a level tile. The icon in it is 30 less, 230 - 30 = 200, which leaves 15 on either
    /// side.
    /// </summary>
    private const float TileSize = 230;
    private const float DetailsHeight = 720;

    private readonly Tween m_ConfirmShow;
    private readonly ParticleSystem m_Sparkles;

    public NewAnimationForm()
    {
        var labelStyle = Styles.Light.Sized(40) with { Wrap = false };
        m_Sparkles = Kit.Sparkles(26, 1300);
        // The frame grows by the button's foot and drops by half of it, so its top edge stays at
        // 160 + 450 = 610 from the middle, whatever the foot's height.
        Add(
            Kit.Shade().Tinted(Palette.Shade.WithAlpha(0.9f)),
            Kit.Rays(1000).At(0, 300),
            PanelFrame = new Node()
                .Sized(920, 900 + Kit.ButtonFootHeight)
                .At(0, 160 - Kit.ButtonFootHeight / 2)
                .With(
                    Kit.NameBoard(Kit.Label("Library_LevelUp", Styles.Title.Sized(62), 640, 100)).At(Anchor.Top, 0, 0),
                    Kit.SheetWithButton(
                            920,
                            DetailsHeight,
                            new Node()
                                .Sized(920, DetailsHeight)
                                .With(
                                    Kit.Row(
                                            36,
                                            Level(
                                                ImgIcon = Kit.Icon(null, TileSize - 30),
                                                TxtLevel = Kit.Label("Stage", labelStyle, 160)
                                            ),
                                            Kit.Icon("Library_Arrow", 110),
                                            Level(
                                                ImgNextIcon = Kit.Icon(null, TileSize - 30),
                                                TxtNextLevel = Kit.Label("Stage", labelStyle, 160)
                                            )
                                        )
                                        .At(0, 110),
                                    TxtDesc = Kit.Label("Study", Styles.Body, 820, 190).At(Anchor.Bottom, 0, 70)
                                ),
                            BtnConfirm = Kit.Button("Library_Confirm", width: 420).Scaled(0)
                        )
                        .At(Anchor.Bottom, 0, 0),
                    m_Sparkles.At(0, 100)
                )
        );
        // Made before the frame's chain, which takes it as its last step. The button is built at
        // scale 0, so it stays hidden until that step.
        m_ConfirmShow = Tween.Scale(1, 0.3f).From(0).Eased(Ease.OutBack).Named("Confirm_Show");
        BtnConfirm.Add(m_ConfirmShow);
        m_AnimationBgIn = Tween
            .Together(Tween.Scale(1, 0.4f).From(0.4f).Eased(Ease.OutBack), Tween.Fade(1, 0.2f).From(0))
            .Named("Frame_In")
            .Then(PlayUpgradeSound)
            .Then(m_Sparkles.Play)
            .Then(m_ConfirmShow);
        // Hung on the frame because that is the node to scale and fade.
        PanelFrame.Add(m_AnimationBgIn);
    }

    public Node PanelFrame { get; }
    public Image ImgIcon { get; }
    public Text TxtLevel { get; }
    public Image ImgNextIcon { get; }
    public Text TxtNextLevel { get; }
    public Text TxtDesc { get; }
    public TextButton BtnConfirm { get; }

    private static StackLayout Level(Image icon, Text level) =>
        Kit.Column(12, Kit.Tile(TileSize).With(icon), Kit.Tag(level));
}
