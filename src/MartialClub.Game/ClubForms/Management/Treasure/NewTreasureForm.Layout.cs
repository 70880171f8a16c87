/*
 * Lays out the screen for a won statue: shade and rays at the back, then the light and the statue,
 * and a sheet with text and a confirm button below. The statue is a silent button that carries two
 * named tweens, which OnInit looks up by name. Show grows it from nothing; Move shakes it, swells
 * it and then plays the unlock sound.
 */
namespace MartialClub.Game;

public sealed partial class NewTreasureForm
{
    /// <summary>
    /// The sheet's top edge; its position lies below this by half of its height and the button's
    /// foot together.
    /// </summary>
    private const float NameTop = -290;
    private const float NameHeight = 260;

    public NewTreasureForm()
    {
        Add(
            Kit.Shade().Tinted(Palette.Shade.WithAlpha(0.9f)),
            Kit.Rays(1000).At(0, 200),
            Kit.NameBoard(Kit.Label("NewTreasure_Title", Styles.Title.Sized(62), 640, 100)).At(0, 640),
            ImgLight = new Image().Sized(640, 640).At(0, 260),
            BtnTreasure = new KitButton { Silent = true }
                .Sized(440, 580)
                .At(0, 200)
                .With(
                    m_ImgStatue = new Image().Sized(440, 580),
                    Tween.Scale(1, 0.5f).From(0).Eased(Ease.OutBack).Named("Show"),
                    Tween
                        .Sequence(
                            Tween.Shake(Vector2.Zero, 0.4f, degrees: 8),
                            Tween.Scale(1.12f, 0.15f).From(1).Eased(Ease.OutQuad),
                            Tween.Scale(1, 0.3f).From(1.12f).Eased(Ease.OutBack)
                        )
                        .Named("Move")
                        .Then(PlayUnlockSound)
                ),
            Kit.SheetWithButton(
                    920,
                    NameHeight,
                    TxtName = Kit.Label(null, Styles.Body, 820, 180),
                    BtnConfirm = Kit.Button("Library_Confirm", width: 420)
                )
                .At(0, NameTop - (NameHeight + Kit.ButtonFootHeight) / 2)
        );
    }

    public Button BtnTreasure { get; }
    public Button BtnConfirm { get; }
    public Image ImgLight { get; }
    /// <summary>
    /// Holds the statue's description, not its name: OnOpen hands it to ShowDescription.
    /// </summary>
    public Text TxtName { get; }
}
