/*
 * Builds the whole form in the constructor as one nested expression, and keeps the nodes that
 * change in get-only properties, assigned on the way. Nothing here decides what is seen: many
 * nodes share a place, and OnOpen, RefreshData and EndCoolDown switch them on and off. Texts made
 * with a null term stay empty until those methods fill them.
 */
namespace MartialClub.Game;

// A sheet with the chapter's picture between two arrows, its title and bonus, its progress, and the way in.
public sealed partial class BattleForm
{
    /// <summary>
    /// The picture leaves a margin of 30 on each side of its panel, which is 880 by 620; the lock's
    /// shade covers the full panel, margin included.
    /// </summary>
    private const float PictureWidth = 820;
    private const float PictureHeight = 560;

    /// <summary>
    /// The start button, the advert button and the lock, tutor and pass texts all stand at (0, 15)
    /// in the lowest area, so a change to RefreshData must leave only one of them on show. Children
    /// added later are presumably meant to overlap earlier ones only there and on the picture.
    /// </summary>
    public BattleForm() =>
        Add(
            Kit.Shade(),
            Kit.Sheet(1000, 1480)
                .At(0, -40)
                .With(
                    Kit.Picture("U_Roof", 970, 170).At(Anchor.Top, 0, 110),
                    Kit.NameBoard(TitleText = Kit.Label(null, Styles.Title, 560, 80)).At(Anchor.Top, 0, 30),
                    BackButton = Kit.CloseButton().CenteredAt(Anchor.TopRight, -40, -40),
                    Kit.Panel(880, 620)
                        .At(Anchor.Top, 0, -170)
                        .With(
                            ArenaIcon = Kit.Picture(null, PictureWidth, PictureHeight).Named("ArenaIcon"),
                            LockObject = new Box(Palette.Shade.WithAlpha(0.35f), 22)
                                .Sized(880, 620)
                                .With(Kit.Icon("U_Lock", 180)),
                            PassIcon = Kit.Icon("U_PassIcon", 230).At(260, 180).Rotated(-12)
                        ),
                    LeftButton = Kit.ArrowButton(-1, 110).At(Anchor.Left, -20, 330),
                    RightButton = Kit.ArrowButton(1, 110).At(Anchor.Right, 20, 330),
                    Kit.Card(880, 200)
                        .At(0, -200)
                        .With(
                            TitleIcon = Kit.Picture(null, 340, 180).At(Anchor.Left, 16, 0),
                            EffectText = Kit.Label(null, Styles.Heading.Left, 360, 120).At(Anchor.Left, 370, 0),
                            InfoButton = Kit.IconButton("Grade_Board", 110).At(Anchor.Right, -20, 0)
                        ),
                    Kit.Row(
                            gap: 20,
                            Kit.Inline("Battle_Progress", Styles.Soft),
                            Slider = Kit.Bar(460, 52, Palette.Red),
                            ProgressText = Kit.Inline(null, Styles.Heading)
                        )
                        .At(0, -345),
                    Kit.Area(880, 300)
                        .At(Anchor.Bottom, 0, 120)
                        .With(
                            StartButton = Kit.Button("Battle_Go", Tone.Gold, 440, 140).At(0, 15),
                            StartText = Kit.Label(null, Styles.Soft, 440, 54).At(0, -95),
                            ReduceCdAdButton = Kit.BonusButton("Battle_Recover", 480, 140).At(0, 15),
                            CdText = Kit.Label(null, Styles.Warning, 440, 54).At(0, -95),
                            TextLock = Kit.Label(null, Styles.Warning.Sized(42), 840, 120).At(0, 15),
                            NumLockText = Kit.Label("Battle_NeedTutors", Styles.Warning.Sized(42), 840, 120).At(0, 15),
                            PassText = Kit.Label("Battle_Passed", Styles.Gain.Sized(46), 840, 120).At(0, 15),
                            BattleTimesText = Kit.Label("Battle_FreeTimes", Styles.Soft, 840, 54).At(0, -155)
                        )
                )
        );

    public Button BackButton { get; }
    public Text TitleText { get; }
    public Image ArenaIcon { get; }
    /// <summary>
    /// Holds both the shade and the lock icon, so one switch shows or hides the two together.
    /// </summary>
    public Node LockObject { get; }
    public Image PassIcon { get; }
    public Button LeftButton { get; }
    public Button RightButton { get; }
    public Image TitleIcon { get; }
    public Text EffectText { get; }
    public Button InfoButton { get; }
    public Bar Slider { get; }
    public Text ProgressText { get; }
    public Button StartButton { get; }
    public Text StartText { get; }
    /// <summary>
    /// Its Active state also tells the form that a cool-down is running, so switch it only when one
    /// starts or ends; use Visible to hide it for the chapter on show.
    /// </summary>
    public Button ReduceCdAdButton { get; }
    /// <summary>
    /// Takes the place of StartText, at y -95, while the cool-down runs.
    /// </summary>
    public Text CdText { get; }
    public Text TextLock { get; }
    public Text NumLockText { get; }
    public Text PassText { get; }
    /// <summary>
    /// Stands below the shared places, at y -155, and comes and goes with the start button.
    /// </summary>
    public Text BattleTimesText { get; }
}
