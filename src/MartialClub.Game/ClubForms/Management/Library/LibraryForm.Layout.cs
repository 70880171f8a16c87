/*
 * Builds the library popup: a grid with an item for each arena type, a detail panel below it, and
 * an upgrade area at the bottom. The constructor only places the nodes and exposes them as
 * properties; it sets no state for a particular arena. Some nodes overlap on purpose of layout, so
 * the code that fills the form has to choose which are visible.
 */
namespace MartialClub.Game;

public sealed partial class LibraryForm
{
    /// <summary>
    /// Leaves 40 above and below the 250 arena tile, which is centred on the left edge.
    /// </summary>
    private const float PanelHeight = 330;
    /// <summary>
    /// The tile starts at 22 and is 250 wide, so it ends at 272; the texts begin 20 further on.
    /// </summary>
    private const float TextLeft = 292;

    public LibraryForm()
    {
        // Made before the tree because the grid takes the finished items. They follow the numeric
        // order of the enum, with None left out.
        Items =
        [
            .. Enum.GetValues<ArenaType>()
                .Where(type => type != ArenaType.None)
                .Select(type => new LibrayArenaItem(type)),
        ];
        Add(
            Kit.Popup(
                "Library_Title",
                Kit.Column(
                    gap: 20,
                    Kit.Grid(3, LibrayArenaItem.Width, LibrayArenaItem.Height, 16).With([.. Items]),
                    Kit.Panel(Kit.ContentWidth, PanelHeight)
                        .With(
                            ImgArenaBg = Kit.Tile(250)
                                .At(Anchor.Left, 22, 0)
                                .With(ImgArenaIcon = Kit.Icon(null, 220), PanelLock = Kit.Icon("U_Lock", 110)),
                            TxtArenaName = Kit.Label(null, Styles.Heading.Left, 370).At(Anchor.TopLeft, TextLeft, -22),
                            PanelLevel = Kit.Tag(TxtLevel = Kit.Label("Stage", Styles.Light with { Wrap = false }, 140))
                                .At(Anchor.TopRight, -22, -26),
                            PanelTime = Kit.Row(
                                    10,
                                    Kit.Icon("Icon_Hourglass", 52),
                                    Kit.Label("Library_Time", Styles.Soft.Left, 300),
                                    TxtTime = Kit.Label(null, Styles.Gain.Sized(44).Right, 150)
                                )
                                .At(Anchor.TopLeft, TextLeft, -100),
                            PanelDesc = new Node()
                                .Sized(540, 140)
                                .At(Anchor.BottomLeft, TextLeft, 20)
                                .With(TxtDesc = Kit.Label(null, Styles.Soft.Sized(32).Left, 540, 140)),
                            TxtLock = Kit.Label(null, Styles.Soft.Left, 540, 190).At(Anchor.BottomLeft, TextLeft, 30)
                        ),
                    Kit.Area(Kit.ContentWidth, 130)
                        .With(
                            BtnUpgrade = Kit.PriceButton(Currency.JadeCoin, 400).At(Anchor.Bottom, 0, 0),
                            ImgMax = ManagementKit.TopMark()
                        )
                )
            )
        );
        // Shrinks the level text from 1.5 to its normal size. It is named so that it can be found
        // by LevelLight, as no field keeps it.
        TxtLevel.Add(Tween.Scale(1, 0.35f).From(1.5f).Eased(Ease.OutBack).Named(LevelLight));
    }

    public IReadOnlyList<LibrayArenaItem> Items { get; }
    public Text TxtArenaName { get; }
    public Node ImgArenaBg { get; }
    public Image ImgArenaIcon { get; }
    public Node PanelLevel { get; }
    public Text TxtLevel { get; }
    public Node PanelLock { get; }
    /// <summary>
    /// Covers 30 to 220 above the panel's bottom, where PanelDesc covers 20 to 160 and the time row
    /// comes down to about 178, so it cannot be read together with them.
    /// </summary>
    public Text TxtLock { get; }
    public Node PanelTime { get; }
    public Text TxtTime { get; }
    public Node PanelDesc { get; }
    public Text TxtDesc { get; }
    /// <summary>
    /// Shares the 130 high area at the bottom with ImgMax.
    /// </summary>
    public PriceButton BtnUpgrade { get; }
    public Node ImgMax { get; }
}
