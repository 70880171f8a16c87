/*
 * Lays out one bonus row: the icon tile, the description, the values and the action area at the
 * right. Several controls are stacked in the same place on purpose, and UpdateUI in the other half
 * of the class chooses which of them are active. A control added to a stack therefore needs its
 * own switch there.
 */
namespace MartialClub.Game;

public sealed partial class SculptureBuffItem
{
    public const float Width = Kit.ContentWidth;
    public const float Height = 170;

    private const float ActionWidth = 250;

    public SculptureBuffItem()
    {
        var valueStyle = Styles.Gain.Sized(40) with { Wrap = false };
        // TxtMax shares its corner with the current, arrow and next row, and the button, lock text
        // and top mark share the action area. PRank sits at 87, the middle of the icon tile (22 +
        // 130 / 2), so the stars leave from the icon.
        this.Sized(Width, Height)
            .With(
                Kit.Card(Width, Height),
                Kit.Tile(130)
                    .At(Anchor.Left, 22, 4)
                    .With(ImgIcon = Kit.Icon(null, 112), PLevelUp = Kit.Sparkles(14, 500)),
                TxtDesc = Kit.Label(null, Styles.Heading.Sized(36).Left, 410, 96).At(Anchor.TopLeft, 172, -10),
                Kit.Row(
                        10,
                        TxtCurrent = Kit.Label(null, valueStyle.Colored(Palette.SoftInk), 110),
                        ImgArrow = Kit.Icon("Library_Arrow", 48),
                        TxtNext = Kit.Label(null, valueStyle, 110)
                    )
                    .At(Anchor.BottomLeft, 172, 18),
                TxtMax = Kit.Label(null, valueStyle.Left, 300).At(Anchor.BottomLeft, 172, 18),
                Kit.Area(ActionWidth, 140)
                    .At(Anchor.Right, -22, 4)
                    .With(
                        BtnUpgrade = Kit.PriceButton(Currency.JadeCoin, ActionWidth, 120),
                        TxtLock = Kit.Label("Sculpture_Lock", Styles.Warning.Sized(32), ActionWidth, 130),
                        PanelMax = ManagementKit.TopMark()
                    ),
                PRank = new ParticlesMove(Sprites.UI("U_Star"))
                {
                    Burst = 10,
                    Speed = (300, 700),
                    Drag = 5,
                    StartScale = (0.5f, 0.8f),
                    Lifetime = (3, 3),
                    FadeShare = 0,
                }.At(Anchor.Left, 87, 4)
            );
        // Buying has a sound of its own.
        BtnUpgrade.Silent = true;
    }

    public Image ImgIcon { get; }
    public Text TxtDesc { get; }
    public Text TxtCurrent { get; }
    public Text TxtNext { get; }
    public Node ImgArrow { get; }
    public Text TxtMax { get; }
    /// <summary>
    /// Takes the button's place when no club has the arena that the bonus works on.
    /// </summary>
    public Text TxtLock { get; }
    public PriceButton BtnUpgrade { get; }
    public Node PanelMax { get; }
    public ParticleSystem PLevelUp { get; }
    /// <summary>
    /// Its stars leave the row for a target node given at play time; the form waits for them to
    /// land before it fills the star.
    /// </summary>
    public ParticlesMove PRank { get; }
}
