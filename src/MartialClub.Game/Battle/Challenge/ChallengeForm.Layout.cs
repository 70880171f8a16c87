/*
 * Builds the popup of a challenge: the two fighters with their power on top, and below them one
 * area that holds both the choice of fighters and the pin game. The helpers Power, Speech and
 * PinBar each build a group and hand its inner parts back through out parameters, which the
 * constructor then stores in properties. PinZones is the single table of the pin's bar; PinBar
 * draws its stretches from it and ColorOf gives their colours. The fight itself is not run here:
 * this half supplies nodes and tweens to be restarted by name.
 */
namespace MartialClub.Game;

public sealed partial class ChallengeForm
{
    /// <summary>The pin's bar is drawn in its own units, from -160 to 160, this many pixels each.</summary>
    public const float PinScale = 2.5f;

    /// <summary>
    /// In the units of the pin's bar, so it appears 60 pixels high at a PinScale of 2.5.
    /// </summary>
    private const float BarHeight = 24;
    /// <summary>
    /// Sets both the number of ChallengeItems and the number of marks over our power bar.
    /// </summary>
    private const int OptionCount = 3;
    private const float FighterSize = 290;
    private const float PowerBarWidth = 320;

    /// <summary>
    /// Red marks where we hit, although our power bar is green and the enemy's is red; these
    /// colours belong to the zones alone.
    /// </summary>
    private static readonly Color s_OurHit = Color.Hex(0xd9483b);
    private static readonly Color s_EnemyHit = Color.Hex(0x6cc04a);
    private static readonly Color s_Deuce = Color.Hex(0xe9b949);

    /// <summary>
    /// The values from the helpers are kept in locals and assigned at the end, because C# does not
    /// accept a property as an out argument.
    /// </summary>
    public ChallengeForm()
    {
        // PanelDispatch and PanelBattle fill the same area of 690, so one has to be hidden while
        // the other is used; the constructor calls Hidden just on PanelGuideTitle. BubbleObject
        // starts at scale 0, and its Bubble_Show lasts 0.25 + 1.9 + 0.2 = 2.35 seconds and ends at
        // 0 again. PanelStart's tween lasts 0.35 + 2.6 + 0.4 = 3.35 seconds and leaves the plate
        // transparent, not inactive.
        Add(
            Kit.Popup(
                "Challenge_Title",
                Kit.Column(
                    gap: 16,
                    PanelChallenge = Kit.Panel(Kit.ContentWidth, 470)
                        .Clipping()
                        .With(
                            BGL = Kit.Picture(null, 130, 228).At(Anchor.TopLeft, 4, -6),
                            BGR = Kit.Picture(null, 130, 228).At(Anchor.TopRight, -4, -6),
                            Our = new Node("Our")
                                .At(-200, 70)
                                .With(
                                    ChallengeOur = Kit.Icon("U_KickOur", FighterSize)
                                        .Scaled(-1, 1)
                                        .With(Tween.Rotate(25, 0.3f).Named("Lose_Back"), Tween.Shake(new(12, 4), 0.4f))
                                ),
                            Enemy = new Node("Enemy")
                                .At(200, 70)
                                .With(
                                    ChallengeEnemy = Kit.Icon("U_KickEnemy", FighterSize)
                                        .With(Tween.Rotate(-25, 0.3f).Named("Lose_Back"), Tween.Shake(new(12, 4), 0.4f))
                                ),
                            MObject = Kit.Icon("U_KickVersus", 130).At(0, 60).With(Kit.Pulse(1.12f, 0.4f)),
                            LObject = new Node("LObject")
                                .At(170, 90)
                                .With(
                                    Kit.Icon("U_KickHit", 170).Named("Star").Scaled(0).With(Pop().Named("Attack")),
                                    Kit.Icon("U_KickDeuce", 170)
                                        .Named("Clash")
                                        .At(-170, 0)
                                        .Scaled(0)
                                        .With(Pop().Named("Deuce"))
                                ),
                            RObject = new Node("RObject")
                                .At(-170, 90)
                                .With(Kit.Icon("U_KickHit", 170).Scaled(0).With(Pop().Named("Attack"))),
                            Kit.Row(
                                    gap: 36,
                                    Power(
                                        out var ourSlider,
                                        out var ourText,
                                        Palette.Go,
                                        out var ourPoints,
                                        "Hud_Done"
                                    ),
                                    Power(
                                        out var enemySlider,
                                        out var enemyText,
                                        Palette.Red,
                                        out var enemyPoints,
                                        "U_Challenge_Enemy"
                                    )
                                )
                                .At(Anchor.Bottom, 0, 16),
                            Kit.Row(
                                    gap: 40,
                                    OurCountText = Kit.Label("Challenge_OurCount", Styles.Soft.Sized(32), 400, 44),
                                    EnemyCountText = Kit.Label("Challenge_EnemyCount", Styles.Soft.Sized(32), 400, 44)
                                )
                                .At(Anchor.Bottom, 0, 130)
                        ),
                    Kit.Area(Kit.ContentWidth, 690)
                        .With(
                            PanelDispatch = Kit.Column(
                                gap: 18,
                                Kit.Label("Challenge_Choose", Styles.Heading, Kit.ContentWidth, 56),
                                Kit.Row(
                                    gap: 30,
                                    ChallengeItems = [
                                        .. Enumerable.Range(0, OptionCount).Select(_ => new ChallengeItem()),
                                    ]
                                ),
                                Kit.Plate(Kit.ContentWidth - 40, 72)
                                    .With(
                                        Kit.Row(
                                            gap: 12,
                                            Kit.Icon("U_Coin0", 52),
                                            Kit.Icon("Hud_Down", 40),
                                            DebuffText = Kit.Label("Challenge_Debuff", Styles.Light.Sized(32), 680, 64)
                                        )
                                    ),
                                BattleText = Kit.Label(null, Styles.Body, Kit.ContentWidth, 56),
                                BattleButton = Kit.Button("Challenge_Start", Tone.Go, 420, 124)
                            ),
                            PanelBattle = new Node("PanelBattle")
                                .Sized(Kit.ContentWidth, 690)
                                .With(
                                    TextTitle = Kit.Label("Challenge_PinTitle", Styles.Heading, Kit.ContentWidth, 110)
                                        .At(Anchor.Top, 0, -20),
                                    MPin = PinBar(out var pin, out var confirm).At(0, 90),
                                    OperationTimeText = Kit.Label(
                                            "Challenge_Seconds",
                                            Styles.Warning.Sized(44),
                                            600,
                                            60
                                        )
                                        .At(Anchor.Top, 0, -140),
                                    Kit.Label("Challenge_Legend", Styles.Soft.Sized(32), 760, 90)
                                        .At(Anchor.Top, 0, -470),
                                    RoundText = Kit.Label("Challenge_Round", Styles.Heading.Sized(60), 600, 90)
                                        .At(0, 170),
                                    BubbleObject = new Node("BubbleObject")
                                        .At(0, 60)
                                        .Scaled(0)
                                        .With(
                                            Tween
                                                .Sequence(
                                                    Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack),
                                                    Tween.Interval(1.9f),
                                                    Tween.Scale(0, 0.2f).Eased(Ease.InBack)
                                                )
                                                .Named("Bubble_Show"),
                                            Speech(out var ourDialog).At(-220, 0),
                                            Speech(out var enemyDialog).At(220, 0)
                                        ),
                                    PanelStart = Kit.Plate(700, 150)
                                        .With(
                                            Kit.Label("Challenge_Begin", Styles.Title.Sized(64), 660, 120),
                                            Tween
                                                .Sequence(
                                                    Tween.Scale(1, 0.35f).From(0.2f).Eased(Ease.OutBack),
                                                    Tween.Interval(2.6f),
                                                    Tween.Fade(0, 0.4f).From(1)
                                                )
                                                .Named("Start")
                                        )
                                ),
                            PanelGuideTitle = Kit.Plate(Kit.ContentWidth, 90)
                                .At(Anchor.Top, 0, 0)
                                .Hidden()
                                .With(
                                    Kit.Label("Challenge_GuideTitle", Styles.Light.Sized(36), Kit.ContentWidth - 40, 80)
                                )
                        )
                )
            )
        );
        (OurDialogText, EnemyDialogText) = (ourDialog, enemyDialog);
        (OurPowerSlider, OurPowerText, OurPoints) = (ourSlider, ourText, ourPoints);
        (EnemyPowerSlider, EnemyPowerText, EnemyPoints) = (enemySlider, enemyText, enemyPoints);
        (PinObject, ConfirmButton) = (pin, confirm);
    }

    public Node PanelChallenge { get; }
    public Image BGL { get; }
    public Image BGR { get; }
    /// <summary>
    /// Carries the position, while its child ChallengeOur carries mirroring, rotation and shake.
    /// Moving this node therefore does not disturb those tweens.
    /// </summary>
    public Node Our { get; }
    public Node Enemy { get; }
    /// <summary>
    /// Mirrored by a scale of -1 across. A tween that sets a plain scale on it would turn the
    /// fighter round.
    /// </summary>
    public Image ChallengeOur { get; }
    public Image ChallengeEnemy { get; }
    public Node MObject { get; }
    /// <summary>
    /// Stands at 170, on the enemy's side in spite of its letter. Its star has the tween Attack;
    /// its clash icon sits 170 to the left, so it appears at 0, between the fighters, and has the
    /// tween Deuce.
    /// </summary>
    public Node LObject { get; }
    /// <summary>
    /// Stands at -170, over our fighter. Its tween is also called Attack, so it has to be fetched
    /// through this node and not through a common parent.
    /// </summary>
    public Node RObject { get; }
    /// <summary>
    /// Holds both speech plates, so one tween shows and hides them together.
    /// </summary>
    public Node BubbleObject { get; }
    public Text OurDialogText { get; }
    public Text EnemyDialogText { get; }
    public Bar OurPowerSlider { get; }
    /// <summary>
    /// The caption of OurPowerSlider itself, not a label beside it.
    /// </summary>
    public Text OurPowerText { get; }
    /// <summary>
    /// Three marks, one for each of the OptionCount choices; the enemy's row has two. Each mark has
    /// a tween Turn.
    /// </summary>
    public Image[] OurPoints { get; }
    public Bar EnemyPowerSlider { get; }
    public Text EnemyPowerText { get; }
    public Image[] EnemyPoints { get; }
    public Text OurCountText { get; }
    public Text EnemyCountText { get; }
    public Node PanelStart { get; }
    public Text RoundText { get; }
    /// <summary>
    /// The view before the fight: the choice of fighters, the debuff line and the start button.
    /// </summary>
    public Node PanelDispatch { get; }
    public ChallengeItem[] ChallengeItems { get; }
    public Text DebuffText { get; }
    public Text BattleText { get; }
    public TextButton BattleButton { get; }
    public Node PanelBattle { get; }
    public Text TextTitle { get; }
    /// <summary>
    /// Scaled by PinScale, so positions set on its children are in bar units.
    /// </summary>
    public Node MPin { get; }
    /// <summary>
    /// Moves in the same units as PinZones: x = 0 is the middle of the bar and -160 and 160 are the
    /// ends of its zones.
    /// </summary>
    public Node PinObject { get; }
    /// <summary>
    /// Belongs to the scaled bar but undoes that scale for itself, so it keeps its normal size.
    /// </summary>
    public TextButton ConfirmButton { get; }
    public Text OperationTimeText { get; }
    public Node PanelGuideTitle { get; }

    /// <summary>The stretches of the pin's bar, left to right, each with what a stop there brings.</summary>
    public static IReadOnlyList<(float From, float To, PinZone Zone)> PinZones { get; } =
    [
        (-160, -128, PinZone.OurHit),
        (-128, -66, PinZone.Deuce),
        (-66, -36, PinZone.OurHit),
        (-36, -35, PinZone.Deuce),
        (-35, 35, PinZone.EnemyHit),
        (35, 36, PinZone.Deuce),
        (36, 66, PinZone.OurHit),
        (66, 128, PinZone.Deuce),
        (128, 160, PinZone.OurHit),
    ];

    /// <summary>
    /// A zone that is neither a hit of ours nor of the enemy's is drawn as a deuce.
    /// </summary>
    public static Color ColorOf(PinZone zone) =>
        zone switch
        {
            PinZone.OurHit => s_OurHit,
            PinZone.EnemyHit => s_EnemyHit,
            _ => s_Deuce,
        };

    /// <summary>
    /// Pops an icon up past its size, settles it, holds it and shrinks it away: 0.2 + 0.15 + 0.9 +
    /// 0.25 = 1.5 seconds. It ends at scale 0, where the icons begin, so it can be replayed without
    /// hiding them. Each call makes a new tween for its icon.
    /// </summary>
    private static Tween Pop() =>
        Tween.Sequence(
            Tween.Scale(1.2f, 0.2f).From(0).Eased(Ease.OutBack),
            Tween.Scale(1, 0.15f),
            Tween.Interval(0.9f),
            Tween.Scale(0, 0.25f).Eased(Ease.InBack)
        );

    /// <summary>
    /// Makes an empty plate; the caller gets the label through the out parameter to fill it in
    /// later.
    /// </summary>
    private static Node Speech(out Text text) =>
        Kit.Plate(400, 110).With(text = Kit.Label(null, Styles.Light.Sized(32), 380, 100));

    /// <summary>
    /// Builds a row of marks over a power bar, once for each side. The marker is more than a
    /// picture, since it also decides how many marks there are.
    /// </summary>
    private static Node Power(out Bar slider, out Text value, Color color, out Image[] points, string marker)
    {
        // "Hud_Done" stands for our side and gives three icons, another marker gives two. A new
        // sprite name for our side must be changed in this test as well.
        Image[] icons =
        [
            .. Enumerable.Range(0, marker == "Hud_Done" ? OptionCount : 2).Select(_ => Kit.Icon(marker, 56)),
        ];
        // Turns a mark by 90 degrees and fades it to 0.4 in the same 0.4 seconds; it stays visible
        // but dimmed.
        foreach (var icon in icons)
            icon.With(Tween.Together(Tween.Rotate(90, 0.4f).From(0), Tween.Fade(0.4f, 0.4f).From(1)).Named("Turn"));
        points = icons;
        // The assignment inside the arguments creates the slider, so its caption can be read no
        // earlier than the next line.
        var column = Kit.Column(gap: 8, Kit.Row(gap: 6, [.. icons]), slider = Kit.Bar(PowerBarWidth, 50, color));
        value = slider.Caption;
        return column;
    }

    /// <summary>
    /// Draws the bar in its own units and enlarges the whole node, so that the pin's position can
    /// be compared with PinZones without converting.
    /// </summary>
    private static Node PinBar(out Node pin, out TextButton confirm)
    {
        var bar = new Node("MPin").Scaled(PinScale);
        // The zones span 320 units, so the track of 330 stands out by 5 at each end, as it does
        // above and below. The width is a plain number and must follow if PinZones gets longer.
        var track = new Box(Palette.Wood, 6).Outlined(Palette.Ink).Sized(330, BarHeight + 10);
        bar.Add(track);
        // A box is placed by its centre: the stretch from -128 to -66 becomes 62 wide at -97, or
        // 155 pixels on screen. The stretches touch without a gap, so each position on the bar has
        // a colour.
        foreach (var (from, to, zone) in PinZones)
            bar.Add(new Box(ColorOf(zone)).Sized(to - from, BarHeight).At((from + to) / 2, 0));
        // Added after the zones. The pin of 12 by 48 units becomes 30 by 120 pixels. The button's
        // scale of 1 / 2.5 = 0.4 cancels the bar's, but its offset of -66 is still in bar units,
        // which makes 165 pixels.
        bar.Add(
            pin = Kit.Picture("U_Pin", 12, 48).Named("PinObject"),
            confirm = Kit.Button("Challenge_Confirm", Tone.Gold, 400, 124).Scaled(1 / PinScale).At(0, -66)
        );
        return bar;
    }
}
