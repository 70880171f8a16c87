/*
 * Builds the node tree of the arena upgrade form: arrows, summary, milestone bar, a container for
 * the rows, and the hidden treasure panel. Texts and pictures that depend on the arena start empty
 * and are filled when one is shown. The treasure scene is a chain of tweens with one tap in it:
 * m_TreasureMove brings the chest to the middle, the tap starts m_TreasureVanish, that starts the
 * reveal of the decoration, and the end of the reveal shows the prize with its confirm button.
 */
namespace MartialClub.Game;

public sealed partial class ExerciseUpgradeForm
{
    // From the treasure's place at the end of the bar to the middle of the screen.
    private static readonly Vector2 s_TreasureStage = new(-335, 20);

    private readonly Text m_TxtTitle;
    private readonly Text m_TxtArenaDesc;
    private readonly Text m_TxtTabTitle;
    /// <summary>
    /// Folds the flag, changes the title, then opens the flag through "TabOpen", 0.24 seconds in
    /// all. The title changes only when the tween is played, so after a Rewind it has to be set
    /// directly, as OnOpen does.
    /// </summary>
    private readonly Tween m_TabTurn;
    private readonly Image m_ImgArenaIcon;
    private readonly Text m_TxtIncome;
    private readonly Text m_TxtTime;
    private readonly Image m_ImgCapacity;
    private readonly Text m_TxtCapacityTitle;
    private readonly Text m_TxtFacilityCount;
    /// <summary>
    /// Starts empty; ShowRows adds rows as they are needed and fills the same ones again for the
    /// next arena.
    /// </summary>
    private readonly Node m_ItemContainer;

    private readonly Text m_TxtTreasureTitle;
    private readonly Node m_PanelImprove;
    /// <summary>
    /// Its parameter is the fee multiple at the milestone divided by that of the income row before
    /// it: multiples of 4 and 2 give 2.
    /// </summary>
    private readonly Text m_TxtImprove;
    private readonly Node m_PanelMastered;
    /// <summary>
    /// Marks the end of the filled part. OnIncomeRaised places it at the bar's width times its
    /// fill, so level 10 of 25 puts it at 656 * 0.4 = 262.4. Its scale of 0 hides it outside the
    /// flash.
    /// </summary>
    private readonly Node m_ImgLight;
    private readonly Tween m_LightFlash;
    private readonly Tween m_TreasureMove;
    /// <summary>
    /// Shrinks from 3 because that is the scale at which m_TreasureMove leaves the chest; change
    /// both together.
    /// </summary>
    private readonly Tween m_TreasureVanish;

    /// <summary>
    /// Its Active flag is also the state of the offer: IsMilestonePending reads it, OfferTreasure
    /// waits for it to turn false, and BtnConfirm clears it.
    /// </summary>
    private readonly Node m_PanelUnlock;
    /// <summary>
    /// Hidden by UpdatePanelUnlock until the reveal has ended, so the offer cannot be confirmed
    /// before the decoration is seen.
    /// </summary>
    private readonly Node m_Prize;
    private readonly Text m_TxtOpenHint;
    private readonly Text m_TxtArena;
    private readonly Text m_TxtDesc;
    /// <summary>
    /// The tweens drive this image's scale, so the decoration's own scale is set on the parent
    /// node, where they do not overwrite it.
    /// </summary>
    private readonly Image m_ImgIcon;

    /// <summary>
    /// The pieces are built in an order that their links demand: m_TreasureVanish, made with the
    /// milestone panel, plays the reveal and the sparkles of the treasure panel, so these have to
    /// exist first.
    /// </summary>
    public ExerciseUpgradeForm()
    {
        var caption = Styles.Soft.Left;
        var tabs = Kit.Area(Kit.ContentWidth, 100)
            .With(
                BtnLeft = Kit.ArrowButton(-1, 92).At(Anchor.Left, 0, 0),
                m_TxtArenaDesc = Kit.Label(null, Styles.Soft.Sized(32), 650, 100),
                BtnRight = Kit.ArrowButton(1, 92).At(Anchor.Right, 0, 0)
            );

        // Caption and value widths add up to 420 in each line (190 + 230, 250 + 170, 300 + 120),
        // so the right-aligned figures end at one edge. Keep the sum when changing a width.
        var summary = Summary(
                m_ImgArenaIcon = Kit.Picture(null, 300, 240),
                Line(
                    Kit.Icon("Icon_Fee", 52),
                    Kit.Label("Upgrade_Fee", caption, 190),
                    m_TxtIncome = Kit.Label(null, FigureStyle.Colored(RaisedColor), 230)
                ),
                Line(
                    Kit.Icon("Icon_Hourglass", 52),
                    Kit.Label("Upgrade_Time", caption, 250),
                    m_TxtTime = Kit.Label(null, FigureStyle, 170)
                ),
                Line(
                    m_ImgCapacity = Kit.Icon(null, 52),
                    m_TxtCapacityTitle = Kit.Label(null, caption, 300),
                    m_TxtFacilityCount = Kit.Label(null, FigureStyle, 120)
                )
            )
            .With(
                BonusTag("Upgrade_FeeBonus").At(Anchor.TopRight, -24, 18),
                Kit.Picture("Upgrade_Flag", 84, 110)
                    .At(Anchor.TopLeft, 6, 16)
                    .With(
                        m_TxtTabTitle = Kit.Label(null, Styles.Light, 44).At(-2, 20),
                        // The title changes while the flag is edge-on.
                        m_TabTurn = Tween.Scale(new Vector2(0, 1), 0.12f).From(1).Then(ShowTabTitle).Then("TabOpen"),
                        Tween.Scale(1, 0.12f).From(new Vector2(0, 1)).Named("TabOpen")
                    )
            );

        var sparkles = Kit.Sparkles(28, 1300);
        // Grows the icon from 0 to 2, then "Shink" settles it at 1. The link goes by name, so both
        // strings have to stay the same.
        var reveal = Tween.Scale(2, 0.3f).From(0).Named("Scale").Then("Shink");
        // Sorted at 1, below the chest's 2, so that the chest stays in sight above the shade while
        // it moves to the middle.
        m_PanelUnlock = Kit.Shade()
            .Sorted(1)
            .Hidden()
            .With(
                new Box(Palette.DarkLacquer)
                    .Stretched()
                    .With(
                        Kit.Picture("Upgrade_Clouds", 1080, 300).At(Anchor.Bottom, 0, 0),
                        Kit.Picture("Upgrade_Lantern", 136, 510).At(Anchor.TopLeft, 16, 0),
                        Kit.Picture("Upgrade_Lantern", 136, 510).At(Anchor.TopRight, -16, 0),
                        Tween.Fade(1, 0.3f).From(0).AutoPlay()
                    ),
                Kit.Rays(860).At(0, 100),
                Kit.Rays(640).At(0, 100).Scaled(-1, 1),
                Kit.Label("Upgrade_Milestone", Styles.Outlined.Sized(76).Colored(Palette.BrightGold), 960).At(0, 590),
                m_TxtOpenHint = Kit.Label("Upgrade_OpenTreasure", Styles.Outlined.Sized(48), 900)
                    .At(0, -420)
                    .With(Kit.Pulse()),
                new Node()
                    .At(0, 100)
                    .With(
                        m_ImgIcon = Kit.Icon(null, 520)
                            .With(
                                reveal,
                                Tween
                                    .Scale(1, 0.3f)
                                    .From(2)
                                    .Eased(Ease.OutBack)
                                    .Named("Shink")
                                    .Then(() => m_Prize!.Active = true)
                            )
                    ),
                sparkles.At(0, 100),
                m_Prize = Kit.Column(
                        gap: 24,
                        Kit.NameBoard(m_TxtArena = Kit.Label(null, Styles.Title, 560, 80)),
                        m_TxtDesc = Kit.Label(null, Styles.Outlined.Sized(44), 880, 130),
                        BtnConfirm = Kit.Button("Upgrade_Confirm")
                    )
                    .At(0, -550)
            );

        // UpdateImprove shows either the title, tag and chest or the mastered panel in this space.
        // The bar stays in both cases, full once the last milestone is passed.
        var milestone = Kit.Panel(Kit.ContentWidth, 150)
            .With(
                m_TxtTreasureTitle = Kit.Label("Upgrade_NextTreasure", Styles.Soft.Sized(32).Left, 400)
                    .At(Anchor.TopLeft, 32, -14),
                m_PanelImprove = Kit.Tag(
                        m_TxtImprove = Kit.Label("Upgrade_Improve", Styles.Light.Sized(30) with { Wrap = false }, 210)
                    )
                    .At(Anchor.TopRight, -180, -16),
                Progress = Kit.Bar(656, 54)
                    .At(Anchor.BottomLeft, 28, 20)
                    .With(
                        m_ImgLight = Kit.Icon("U_Sparkle", 84)
                            .CenteredAt(Anchor.Left)
                            .Scaled(0)
                            .With(m_LightFlash = Tween.Scale(0, 0.4f).From(1))
                    ),
                m_PanelMastered = new Node()
                    .Stretched()
                    .With(
                        Kit.Label("Upgrade_Mastered", Styles.Soft.Sized(32).Left, 640).At(Anchor.TopLeft, 32, -14),
                        Kit.Icon("U_Star", 110).CenteredAt(Anchor.Right, -90)
                    ),
                new Node("Treasure")
                    .CenteredAt(Anchor.Right, -95)
                    .With(
                        BtnTreasure = Kit.IconButton("Hud_Chest", 136)
                            .Sorted(2)
                            .With(
                                m_TreasureMove = Tween
                                    .Together(
                                        Tween.Move(s_TreasureStage, 0.6f).From(Vector2.Zero),
                                        Tween.Scale(3, 0.6f).From(1).Eased(Ease.OutBack)
                                    )
                                    .Named("Move")
                                    .Then(PlayTreasureSound)
                                    .Then(Vibrate),
                                m_TreasureVanish = Tween
                                    .Sequence(
                                        Tween.Shake(Vector2.Zero, 0.4f, degrees: 14),
                                        Tween.Scale(0, 0.15f).From(3).Eased(Ease.InBack)
                                    )
                                    .Named("Vanish")
                                    .Then(reveal)
                                    .Then(sparkles.Play)
                            )
                    )
            );

        var popup = Kit.Popup(
            null,
            Kit.Column(gap: 18, tabs, summary, milestone, m_ItemContainer = Kit.Column(gap: 14))
        );
        m_TxtTitle = popup.Title!;
        // The treasure panel stands beside the popup and not in its column, so it takes no room
        // among the rows.
        Add(popup, m_PanelUnlock);
    }

    public Button BtnLeft { get; }
    public Button BtnRight { get; }
    public Button BtnTreasure { get; }
    public Button BtnConfirm { get; }
    public Bar Progress { get; }

    private static StackLayout Line(Image icon, Text caption, Text value) => Kit.Row(gap: 8, icon, caption, value);
}
