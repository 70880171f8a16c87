/*
 * Builds the fixed parts of the map form once: the empty map panel, the knobs above it, the strip
 * of owned items below it and the three sheets. LoadMap and ShowOwnedItems fill them later. The
 * sheets take the same place at the bottom, so no more than one may be active, and SelectMapItem
 * sees to that by hiding all three before it shows one.
 */
namespace MartialClub.Game;

public sealed partial class AdventureMapForm
{
    public const float PanelMapWidth = 1080;
    /// <summary>
    /// Also handed to AdventureMapLayout.FirstPosition, which places the first cell from it.
    /// </summary>
    public const float PanelMapHeight = 960;

    /// <summary>
    /// Counted from the bottom edge: the strip is 112 high and so ends at 724, just under the map
    /// panel at 730.
    /// </summary>
    private const float OwnedStripY = 612;
    private const float BackgroundHeight = 1300;
    /// <summary>
    /// The picture is 1300 high and the panel 960. Raised by 260 above the panel's top, it still
    /// reaches 80 below the bottom: 1300 - 260 - 960.
    /// </summary>
    private const float BackgroundRise = 260;
    private const float PanelMapY = 730;

    public AdventureMapForm() =>
        Add(
            new Box(Palette.DeepParchment).Stretched().Blocking(),
            PanelMap = new Node().Sized(PanelMapWidth, PanelMapHeight).At(Anchor.Bottom, 0, PanelMapY),
            Kit.NameBoard(TxtChapter = Kit.Label(null, Styles.Title, 420, 80)).At(Anchor.Top, -190, -232),
            BtnBack = Kit.IconButton("U_Back", 110).At(Anchor.TopRight, -34, -30),
            BtnChapter = Kit.Knob(Kit.Icon("AdvMap_Journeys", 104), "AdvMap_Journeys", 136)
                // Far enough from the guide's knob for the two captions to stand apart in every language.
                .At(Anchor.TopRight, -226, -196)
                .With(ChapterTip = Kit.Badge(48).Hidden()),
            BtnInfo = Kit.Knob(Kit.Icon("U_Help", 96), "AdvMap_Info", 136).At(Anchor.TopRight, -30, -196),
            Kit.Plate(1040, 112)
                .At(Anchor.Bottom, 0, OwnedStripY)
                .With(
                    Kit.Row(
                            gap: 14,
                            Kit.Inline("AdvMap_Items", Styles.Light.Sized(32)),
                            PanelItem = Kit.Row(10, Kit.Area(0, AdventureMapBuffItem.IconSize), m_NoItems = NoneYet())
                        )
                        .At(Anchor.Left, 28, 0),
                    Kit.Row(
                            gap: 14,
                            Kit.Inline("AdvMap_Buffs", Styles.Light.Sized(32)),
                            PanelBuff = Kit.Row(10, Kit.Area(0, AdventureMapBuffItem.IconSize), m_NoBuffs = NoneYet())
                        )
                        .At(Anchor.Left, 540, 0)
                ),
            PanelChapter = new AdventureMapPanelChapter().At(Anchor.Bottom, 0, 20),
            PanelObstacle = new AdventureMapPanelObstacle().At(Anchor.Bottom, 0, 20),
            PanelReward = new AdventureMapPanelReward().At(Anchor.Bottom, 0, 20)
        );

    /// <summary>
    /// Shown by ShowOwnedItems while no item is owned; m_NoBuffs does the same for buffs.
    /// </summary>
    private readonly Text m_NoItems;
    private readonly Text m_NoBuffs;

    public Node PanelMap { get; }
    public Text TxtChapter { get; }
    public KitButton BtnBack { get; }
    public KitButton BtnChapter { get; }
    /// <summary>
    /// Lit by LoadMap when a next map is unlocked but has no record yet.
    /// </summary>
    public Node ChapterTip { get; }
    public KitButton BtnInfo { get; }
    /// <summary>
    /// Holds an area without width, as high as an icon, which keeps the row's height while nothing
    /// is owned.
    /// </summary>
    public StackLayout PanelItem { get; }
    public StackLayout PanelBuff { get; }
    public AdventureMapPanelChapter PanelChapter { get; }
    public AdventureMapPanelObstacle PanelObstacle { get; }
    public AdventureMapPanelReward PanelReward { get; }

    /// <summary>Stands in an empty row, which would otherwise look unfinished.</summary>
    private static Text NoneYet() => Kit.Inline("AdvMap_NoneYet", Styles.Light.Sized(28) with { Color = Palette.Off });
}
