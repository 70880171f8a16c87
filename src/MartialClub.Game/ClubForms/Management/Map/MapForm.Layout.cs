/*
 * Builds the map screen: the land, a card for each stop of the trail, and a sheet at the bottom
 * for the selected club. Names, figures and pictures of clubs are left empty here; the other half
 * of the class fills them on selection. Several parts of the sheet share one place, and ShowStatus
 * decides which of them is seen.
 */
namespace MartialClub.Game;

public sealed partial class MapForm
{
    /// <summary>Along the trail, from the valley up to the summit.</summary>
    private static readonly Vector2[] s_Stops = [new(-256, -20), new(256, 170), new(-256, 400), new(256, 600)];

    /// <summary>
    /// Two slots for new arenas. ShowFacts hides a slot the club has no arena for, and a third
    /// arena in a club's list would not appear.
    /// </summary>
    private readonly MapArenaItem[] m_ArenaItems = [new(), new()];
    private readonly Node m_PanelArenas;
    private readonly Node m_PanelContent;
    private readonly Node m_PanelPrice;
    private readonly Text m_TxtName;
    private readonly Text m_TxtCoin;
    private readonly Text m_TxtIncomeMultiple;
    private readonly Text m_TxtArenaCount;
    private readonly Text m_TxtInnerCount;
    private readonly Text m_TxtLocked;

    public MapForm()
    {
        // The stops set the number of cards, four. OnOpen pairs cards with map rows by position,
        // so a club added to the table needs a stop too, and the stops must keep the table's
        // order.
        MapItems = [.. s_Stops.Select(stop => new MapItem().At(stop))];
        Add(new Image(Sprites.UI("Map_Land")).Stretched().Blocking());
        Add([.. MapItems]);
        // The facts row and m_TxtLocked both stand at (0, 80), and the status text, the enter
        // button and the price with its unlock button share the strip near -180. Only one of each
        // group may be active, or they would overlap.
        Add(
            Kit.NameBoard(Kit.Label("Map_Title", Styles.Title, 400, 80)).At(-256, 720),
            BtnBack = Kit.IconButton("U_Back", 110).At(Anchor.TopRight, -34, -30),
            Kit.Sheet(1020, 660)
                .At(Anchor.Bottom, 0, 24)
                .With(
                    Kit.NameBoard(m_TxtName = Kit.Label(null, Styles.Title, 600, 80)).At(Anchor.Top, 0, 16),
                    BtnLeft = Kit.ArrowButton(-1).CenteredAt(Anchor.Top, -390, -30),
                    BtnRight = Kit.ArrowButton(1).CenteredAt(Anchor.Top, 390, -30),
                    m_PanelContent = Kit.Row(
                            gap: 16,
                            Kit.Panel(440, 270)
                                .With(
                                    Kit.Column(
                                        gap: 12,
                                        Fact("Icon_Fee", "Map_Income", out m_TxtIncomeMultiple),
                                        Fact("Icon_Facility", "Map_Arenas", out m_TxtArenaCount),
                                        Fact("Inner_None", "Map_Candidates", out m_TxtInnerCount)
                                    )
                                ),
                            m_PanelArenas = Kit.Row(4, [.. m_ArenaItems])
                        )
                        .At(0, 80),
                    m_TxtLocked = Kit.Label("Map_Unknown", Styles.Soft, 800, 200).At(0, 80),
                    TxtStatus = Kit.Label(null, Styles.Heading.Sized(42).Colored(Palette.Lacquer), 860, 150)
                        .At(0, -175),
                    BtnEnter = Kit.Button("Map_Enter", width: 460).At(0, -180),
                    m_PanelPrice = Kit.Column(
                            gap: 0,
                            Kit.Label("Map_Needs", Styles.Soft, 380),
                            Kit.Amount("U_Coin0", m_TxtCoin = Kit.Inline(null, Styles.Heading))
                        )
                        .At(-236, -174),
                    BtnUnlock = Kit.Button("Map_Unlock", width: 440).At(220, -180)
                )
        );
    }

    public IReadOnlyList<MapItem> MapItems { get; }
    public Button BtnBack { get; }
    public Button BtnLeft { get; }
    public Button BtnRight { get; }
    public TextButton BtnEnter { get; }
    public TextButton BtnUnlock { get; }
    public Text TxtStatus { get; }

    /// <summary>
    /// Hands the value label back through out, so that the constructor can store it in a readonly
    /// field while nesting the row. The row is 64 + 12 + 322 = 398 wide, within the 440 panel.
    /// </summary>
    private static Node Fact(string icon, string term, out Text value) =>
        Kit.Row(
            12,
            Kit.Icon(icon, 64),
            Kit.Stat(term, value = Kit.Label(null, Styles.Heading.Sized(42).Right, 86), 322)
        );
}
