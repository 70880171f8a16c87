/*
 * Builds the row's node tree and its animations, which the row's other methods then only switch,
 * fill and play. The left tile holds the picture and level, the middle the texts, and the right
 * side the price button or, at the top level, a picture in its place. The two captions above the
 * button share one spot, and ShowCaption turns on at most one of them. A new row starts hidden and
 * shows nothing until a form calls OnShow.
 */
namespace MartialClub.Game;

public sealed partial class UpgradeItem
{
    /// <summary>
    /// Static, so that a list can be given its cell size before any row exists.
    /// </summary>
    public static readonly Vector2 CellSize = new(Kit.ContentWidth, 200);

    private static readonly Color s_VacancyColor = Color.Hex(0xb86b5c);

    private readonly Image m_Icon;
    /// <summary>
    /// Holds the same sprite as m_Icon under a black tint, and stands for the clerk while the desk
    /// is vacant.
    /// </summary>
    private readonly Image m_ImgRoleShade;
    /// <summary>
    /// Off while the shade is on; at an arrival the end of m_RoleIn turns it on again.
    /// </summary>
    private readonly Node m_LevelPanel;
    private readonly Text m_TxtLevel;
    private readonly Text m_TxtTitle;
    private readonly Text m_TxtCategory;
    private readonly Text m_TxtNextValue;
    private readonly Text m_TxtUpgradeTitle;
    private readonly Text m_TxtCondition;
    private readonly Node m_PanelMaxLevel;
    /// <summary>
    /// Drives buying; OnAwake ties its LongPress to the purchase, and EnableButton switches it
    /// together with the button.
    /// </summary>
    private readonly LongPressButton m_LongPress;
    private readonly Tween m_RoleIn;
    /// <summary>
    /// Starts the whole arrival: the shade shrinks away in 0.25 seconds, then m_RoleIn grows the
    /// icon in 0.4, then the sparkles play.
    /// </summary>
    private readonly Tween m_RoleOut;
    private readonly Tween m_LevelPop;

    /// <summary>
    /// The order of the tree matters. Arguments are evaluated from first to last, so m_RoleIn is
    /// set by the time m_RoleOut chains it. m_LevelPanel is set later still, which works only
    /// because the lambda reads it when the tween ends.
    /// </summary>
    public UpgradeItem()
    {
        const float textWidth = 376;
        var caption = Styles.Soft.Sized(30) with { Wrap = false };
        // Made ahead of the tree, as m_RoleOut needs its Play before the node's own place in the
        // tile is reached.
        var sparkles = Kit.Sparkles(12, 420);
        this.Sized(CellSize.X, CellSize.Y)
            .With(
                Kit.Card(CellSize.X, CellSize.Y),
                Kit.Tile(148)
                    .At(Anchor.Left, 22, 10)
                    .With(
                        m_Icon = Kit.Icon(null, 120)
                            .At(0, 6)
                            .With(
                                m_RoleIn = Tween
                                    .Scale(1, 0.4f)
                                    .From(0)
                                    .Eased(Ease.OutBack)
                                    .Then(() => m_LevelPanel!.Active = true)
                            ),
                        m_ImgRoleShade = Kit.Icon(null, 120)
                            .At(0, 6)
                            .Tinted(Color.Black.WithAlpha(0.4f))
                            .With(
                                m_RoleOut = Tween
                                    .Scale(0, 0.25f)
                                    .From(1)
                                    .Eased(Ease.InBack)
                                    .Then(m_RoleIn)
                                    .Then(sparkles.Play)
                            ),
                        sparkles,
                        m_LevelPanel = Kit.Tag(
                                m_TxtLevel = Kit.Label(
                                    "Upgrade_Level",
                                    Styles.Light.Sized(31) with
                                    {
                                        Wrap = false,
                                    },
                                    112
                                )
                            )
                            .CenteredAt(Anchor.Bottom, 0, 2)
                            .With(m_LevelPop = Tween.Scale(1, 0.25f).From(1.35f))
                    ),
                Kit.Column(
                        gap: 2,
                        m_TxtTitle = Kit.Label(null, Styles.Heading.Sized(44).Left, textWidth),
                        m_TxtCategory = Kit.Label(null, Styles.Soft.Sized(32).Left, textWidth),
                        m_TxtNextValue = Kit.Label(null, Styles.Gain.Left, textWidth)
                    )
                    .At(Anchor.Left, 194, 4),
                Kit.Area(262, 170)
                    .At(Anchor.Right, -22, 4)
                    .With(
                        m_TxtUpgradeTitle = Kit.Label(null, caption, 262).At(Anchor.Top, 0, 0),
                        m_TxtCondition = Kit.Label(ConditionTerm, caption.Colored(Palette.Red), 280)
                            .At(Anchor.Top, 0, 0),
                        BtnUpgrade = Kit.PriceButton(Currency.Coin, 262, 122).At(Anchor.Bottom, 0, 4),
                        m_PanelMaxLevel = Kit.Picture("Upgrade_Top", 240, 130)
                            .With(Kit.Label("Lv_Max", Styles.Outlined.Sized(40), 150).At(0, -24))
                    )
            );

        // Buying has sounds of its own, and happens on the press.
        BtnUpgrade.Silent = true;
        // Only after the tree is built, which is what sets BtnUpgrade.
        m_LongPress = new LongPressButton(BtnUpgrade);
        OnHide();
    }

    public PriceButton BtnUpgrade { get; }

    /// <summary>What the next level changes, or a desk's time.</summary>
    public Text NextValue => m_TxtNextValue;
}
