/*
 * Builds the chest's upgrade popup: the chest with its sparkle, the revenue line, a card of levels
 * and bonuses, and the price button. The card holds two sets of nodes in the same rows, one for a
 * chest that can still rise and one for the top level, and the price button shares its area with
 * the top mark. They are all created here together; UpdateDetail switches one set on and the other
 * off, so a node added to either set needs a line there too.
 */
namespace MartialClub.Game;

public sealed partial class TreasureUpgradeForm
{
    /// <summary>
    /// This panel, the arrow and the next panel show below the top level; at the top,
    /// m_PanelMaxLevel takes their place.
    /// </summary>
    private readonly Node m_PanelCurrentLevel;
    private readonly Node m_ImgLevelArrow;
    private readonly Node m_PanelNextLevel;
    private readonly Node m_PanelMaxLevel;

    public TreasureUpgradeForm()
    {
        // Wrapping is off in both styles, so that a level or a percentage stays on one line in its
        // narrow label.
        var levelStyle = Styles.Light.Sized(36) with { Wrap = false };
        var valueStyle = Styles.Gain.Sized(46) with { Wrap = false };
        Add(
            Kit.Popup(
                "Treasure_Title",
                Kit.Column(
                    gap: 20,
                    Kit.Showcase(
                        new Node()
                            .Sized(400, 360)
                            .With(
                                ImgLight = Kit.Icon("U_Sparkle", 380)
                                    .Faded(0.5f)
                                    .With(
                                        Tween
                                            .Together(
                                                Tween.Scale(1, 0.6f).From(1.5f).Eased(Ease.OutBack),
                                                Tween.Fade(0.5f, 0.6f).From(1)
                                            )
                                            .Named(CoinIn)
                                            .Then(PlayUpgradeSound)
                                    ),
                                Kit.Icon("Reward_Chest", 300)
                            ),
                        380
                    ),
                    TxtSingleMinuteRevenue = Kit.Label("Treasure_Revenue", Styles.Body, 820, 70),
                    Kit.Card(Kit.ContentWidth, 230)
                        .With(
                            Kit.Row(
                                    24,
                                    m_PanelCurrentLevel = Kit.Tag(
                                        TxtCurrentLevel = Kit.Label("Stage", levelStyle, 140)
                                    ),
                                    m_ImgLevelArrow = Kit.Icon("Library_Arrow", 60),
                                    m_PanelNextLevel = Kit.Tag(TxtNextLevel = Kit.Label("Stage", levelStyle, 140)),
                                    m_PanelMaxLevel = Kit.Tag(
                                        TxtMaxLevel = Kit.Label("Stage", levelStyle, 140),
                                        Palette.Gold
                                    )
                                )
                                .At(Anchor.Top, 0, -26),
                            Kit.Label("Treasure_Bonus", Styles.Soft.Left, 240).At(Anchor.BottomLeft, 40, 40),
                            Kit.Row(
                                    16,
                                    TxtCurrent = Kit.Label(null, valueStyle.Colored(Palette.SoftInk), 150),
                                    ImgArrow = Kit.Icon("Library_Arrow", 60),
                                    TxtNext = Kit.Label(null, valueStyle, 150),
                                    TxtMax = Kit.Label(null, valueStyle, 200)
                                )
                                .At(Anchor.BottomRight, -40, 30)
                        ),
                    Kit.Area(Kit.ContentWidth, 130)
                        .With(
                            BtnUpgrade = Kit.PriceButton(Currency.JadeCoin, 400).At(Anchor.Bottom, 0, 0),
                            ImgMax = ManagementKit.TopMark()
                        )
                )
            )
        );
    }

    /// <summary>
    /// The amount goes in as a parameter of the Treasure_Revenue term, so it is set with
    /// SetParameterValue and not through Value.
    /// </summary>
    public Text TxtSingleMinuteRevenue { get; }
    /// <summary>
    /// The percentages have no term and go straight into Value: a Para of 0.25 reads +25% here and
    /// in TxtNext, but 25% in TxtMax.
    /// </summary>
    public Text TxtCurrent { get; }
    public Node ImgArrow { get; }
    public Text TxtNext { get; }
    public Text TxtMax { get; }
    public PriceButton BtnUpgrade { get; }
    /// <summary>
    /// The button's own label, not a separate node.
    /// </summary>
    public Text TxtUpgradePrice => BtnUpgrade.Label;
    public Node ImgMax { get; }
    /// <summary>
    /// The sparkle rests at scale 1 and alpha 0.5. Its tween starts from 1.5 and 1 and ends at
    /// those same values, so the light comes back to its resting look after each upgrade, and the
    /// upgrade sound follows.
    /// </summary>
    public Node ImgLight { get; }
    /// <summary>
    /// The three level texts share the Stage term, and UpdateDetail gives each its number as a
    /// parameter.
    /// </summary>
    public Text TxtCurrentLevel { get; }
    public Text TxtNextLevel { get; }
    public Text TxtMaxLevel { get; }
}
