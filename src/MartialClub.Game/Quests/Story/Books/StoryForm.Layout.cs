/*
 * Builds the form's tree in the constructor: the chapter arrows on top, a grid of book tiles, and
 * a panel below them. The panel holds two alternatives, m_PanelShow with the goal or reward of the
 * selected book and m_PanelSpeak with its tale, which are switched through Active. Members are
 * assigned inside the tree expression, so each node is placed and kept in one step. FitPanel later
 * resizes the panel to suit the number of books on the page.
 */
namespace MartialClub.Game;

public sealed partial class StoryForm
{
    /// <summary>
    /// Also the number of tiles that are created, so a seventh story row of a scene would have no
    /// tile.
    /// </summary>
    private const int BooksOnAPage = 6;
    /// <summary>
    /// Used for the grid's columns and for the row count in FitPanel, which have to agree.
    /// </summary>
    private const int BooksInARow = 3;
    private const float BookHeight = 240;
    /// <summary>
    /// The grid is pivoted at its top, so this is its upper edge, and FitPanel counts down from it.
    /// </summary>
    private const float BooksTop = 680;
    /// <summary>
    /// The panel's lower edge stays here; FitPanel moves only the upper one.
    /// </summary>
    private const float PanelBottom = -850;
    private const float PanelGap = 30;

    /// <summary>
    /// The keys address the node named Teller, so that name must match the one given to the picture
    /// under m_CallObject. Both channels end on the value they began with, which lets the clip
    /// repeat without a jump; the teller swings once to each side while stretching twice. StopTalk
    /// has no keys and only takes over from Talk.
    /// </summary>
    private static readonly ClipSet s_Talk = new(
        new Clip("Talk", 0.9f)
            .Key("Teller", Channel.Rotation, (0, 0), (0.25f, 3), (0.75f, -3), (1, 0))
            .Key("Teller", Channel.ScaleY, (0, 1), (0.25f, 1.04f), (0.5f, 1), (0.75f, 1.04f), (1, 1)),
        new Clip("StopTalk", 0.1f, loop: false)
    );

    private readonly ClipPlayer m_TalkAnim = new(s_Talk);
    /// <summary>
    /// ShowStory replaces this duration with one that fits the length of the text before each
    /// start.
    /// </summary>
    private readonly Tween m_Typing = Tween.Type(1);
    private readonly Text m_ChapText;
    private readonly Text m_BookNameText;
    private readonly Image m_BookIcon;
    private readonly Image m_Carpet;
    /// <summary>
    /// Holds the locked panel, the reward panel and the replay button, of which ShowGoalOrReward
    /// makes exactly one active.
    /// </summary>
    private readonly Node m_PanelShow;
    private readonly Node m_LockedPanel;
    private readonly Text m_UnlockText;
    private readonly Text m_SceneText;
    private readonly Bar m_UnlockSlider;
    private readonly Node m_RewardPanel;
    private readonly Image m_RewardIcon;
    private readonly Text m_RewardText;
    private readonly Image m_DoubleRewardIcon;
    /// <summary>
    /// Trades places with m_PanelShow: ShowStory turns this one on, and SelectItem turns it off
    /// again.
    /// </summary>
    private readonly Node m_PanelSpeak;
    private readonly ScrollView m_Page;
    private readonly Node m_Panel;
    private readonly Text m_ContentText;
    /// <summary>
    /// Carries the teller and the talk animation; ShowStory shows it, and StopTalk hides it when
    /// the tale ends.
    /// </summary>
    private readonly Node m_CallObject;

    /// <summary>
    /// The tiles already exist here, because the initializer of StoryBooks runs before the
    /// constructor's body.
    /// </summary>
    public StoryForm() =>
        Add(
            Kit.Shade(),
            Kit.Sheet(1020, 1700).At(0, -70),
            Kit.Row(
                    gap: 30,
                    PreviousButton = Kit.ArrowButton(-1),
                    Kit.NameBoard(m_ChapText = Kit.Label(null, Styles.Title, 480, 80)),
                    NextButton = Kit.ArrowButton(1)
                )
                .At(0, 760),
            ReturnButton = Kit.CloseButton().At(480, 760),
            Kit.Grid(columns: BooksInARow, 270, BookHeight).With([.. StoryBooks]).Pivoted(Anchor.Top).At(0, BooksTop),
            m_Panel = Kit.Panel(900, 1000)
                .With(
                    Kit.Picture("Story_Room", 860, 360).At(0, 310),
                    m_Carpet = Kit.Picture(null, 640, 120).At(0, 200),
                    m_CallObject = new Node()
                        .At(-110, 190)
                        .With(m_TalkAnim, Kit.Picture("Story_Bao", 216, 288).Named("Teller").Pivoted(Anchor.Bottom)),
                    m_BookIcon = Kit.Icon(null, 150).At(130, 260),
                    m_BookNameText = Kit.Label(null, Styles.Heading.Sized(52), 820).At(0, 90),
                    m_PanelShow = new Node()
                        .At(0, -200)
                        .With(
                            m_LockedPanel = Kit.Column(
                                gap: 24,
                                Kit.Icon("U_Lock", 110),
                                m_UnlockText = Kit.Label(null, Styles.Body, 800, 100),
                                m_UnlockSlider = Kit.Bar(640),
                                m_SceneText = Kit.Label(null, Styles.Soft, 800)
                            ),
                            m_RewardPanel = Kit.Column(
                                gap: 40,
                                Kit.Row(
                                    gap: 10,
                                    m_RewardIcon = Kit.Icon(null, 90),
                                    m_RewardText = Kit.Inline(null, Styles.Amount)
                                ),
                                Kit.Row(
                                    gap: 24,
                                    RewardButton = Kit.Button("Offer_Take", Tone.Plain, 320),
                                    AdButton = Kit.BonusButton("Offer_TakeDouble", 470)
                                        .With(
                                            Kit.Pays(
                                                260,
                                                Kit.Row(
                                                    gap: 10,
                                                    m_DoubleRewardIcon = Kit.Icon(null, 48),
                                                    DoubleRewardText = Kit.Inline(null, Kit.PaysStyle)
                                                )
                                            )
                                        )
                                )
                            ),
                            ReplayButton = Kit.Button("StoryBook_Replay", width: 460)
                        ),
                    m_PanelSpeak = Kit.Column(
                            gap: 14,
                            m_Page = Kit.Scroll(
                                m_ContentText = new Text(Styles.Body.Left.Top) { FitHeight = true }
                                    .Sized(800, 0)
                                    .With(m_Typing),
                                820,
                                380
                            ),
                            Kit.Row(
                                gap: 24,
                                SkipButton = Kit.Button("StoryBook_Skip", Tone.Plain, 340, 104),
                                CloseButton = Kit.Button("StoryBook_Close", Tone.Go, 340, 104)
                            )
                        )
                        .At(Anchor.Bottom, 0, 26)
                )
        );

    /// <summary>The panel takes the room that the rows of books leave.</summary>
    private void FitPanel(int books)
    {
        // Rounds up to whole rows: 3 books give 5 / 3 = 1 row, and 4 books give 6 / 3 = 2 rows.
        int rows = (books + BooksInARow - 1) / BooksInARow;
        // One row puts the upper edge at 680 - 240 - 30 = 410, and two rows put it at 680 - 480 -
        // 30 = 170.
        float top = BooksTop - rows * BookHeight - PanelGap;
        // The position is that of the panel's middle. For two rows the height is 170 + 850 = 1020
        // and the middle lies at -340; for one row they are 1260 and -220.
        m_Panel.Sized(m_Panel.Size.X, top - PanelBottom).At(0, (top + PanelBottom) / 2);
    }

    /// <summary>
    /// The index is the tile's fixed place in the grid, and SelectItem uses the same number to pick
    /// the story row of the current page.
    /// </summary>
    public IReadOnlyList<StoryBookItem> StoryBooks { get; } =
    [.. Enumerable.Range(0, BooksOnAPage).Select(index => new StoryBookItem(index))];
    public Button ReturnButton { get; }
    public Button NextButton { get; }
    public Button PreviousButton { get; }
    public Button RewardButton { get; }
    public Button AdButton { get; }

    /// <summary>What the advert's claim pays.</summary>
    public Text DoubleRewardText { get; }
    /// <summary>
    /// Appears once the reward is taken, and tells the tale again without the event that follows a
    /// claim.
    /// </summary>
    public Button ReplayButton { get; }
    /// <summary>
    /// Active only while the tale is being told; StopTalk hides it, as nothing is left to skip.
    /// </summary>
    public Button SkipButton { get; }
    /// <summary>
    /// Goes back from the tale to the book's goal or reward; it is ReturnButton that closes the
    /// form.
    /// </summary>
    public Button CloseButton { get; }
}
