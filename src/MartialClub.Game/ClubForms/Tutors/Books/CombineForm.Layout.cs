/*
 * Builds the combining form: the room with the furnace at the bottom, shelves of books, and a roof
 * with the close button. Two panels lie over the room: m_BoardObject shows a single book with a
 * notice, and PanelCombine shows two low books, the high one and the combine button. The animation
 * is a chain of tweens linked by name across nodes. Move tosses the left book, Follow the right
 * one, then MoveUp raises the new book as the sparkles play, and Vanish fades it. Renaming one
 * link breaks the chain from there on.
 */
namespace MartialClub.Game;

public sealed partial class CombineForm
{
    /// <summary>
    /// The last shelf may be shorter: 10 books make shelves of 4, 4 and 2.
    /// </summary>
    private const int BooksPerShelf = 4;
    private const float BookSize = 190;

    // From the middle of the room under the shelves.
    private static readonly Vector2 s_High = new(0, 210);
    /// <summary>
    /// Toss takes its path as offsets from the book's own place: from here it passes (210, 190) and
    /// ends at (350, 30), which is s_Mouth. s_Right mirrors it.
    /// </summary>
    private static readonly Vector2 s_Left = new(-350, -40);
    private static readonly Vector2 s_Right = new(350, -40);
    /// <summary>
    /// Where the tossed books shrink to nothing and the new one starts to rise.
    /// </summary>
    private static readonly Vector2 s_Mouth = new(0, -10);

    private readonly Text m_NameText;
    private readonly Text m_CostText;
    private readonly Node m_BoardObject;
    private readonly Image m_BoardBook;
    /// <summary>
    /// This notice and m_TextLock lie at the same spot, so one at most should show at a time.
    /// </summary>
    private readonly Node m_TextRaw;
    private readonly Node m_TextLock;
    private readonly Text m_NotGainText;
    /// <summary>
    /// The high book's standing picture; m_NewBook is the one that flies up to the same place and
    /// fades out over it.
    /// </summary>
    private readonly Image m_HighBook;
    private readonly Image m_NewBook;
    /// <summary>
    /// Faint pictures that stay where they are while m_BookL and m_BookR are tossed from the same
    /// places.
    /// </summary>
    private readonly Image m_LowBook1;
    private readonly Image m_LowBook2;
    private readonly Image m_BookL;
    private readonly Image m_BookR;
    /// <summary>
    /// Lies at (0, -410), just where BtnCombine does, so the two have to take turns.
    /// </summary>
    private readonly Node m_NotEnoughObject;

    public CombineForm()
    {
        // One item for each row of the book table, made first because the shelves below are filled
        // from this list.
        Items = [.. Enumerable.Range(0, DRBook.Table.Count).Select(index => new CombineBookItem(index))];
        // Held in a variable since it is used twice: as a node of the panel and as the target that
        // the right book's toss plays.
        var sparkles = Kit.Sparkles(22, 900).At(s_Mouth);
        Add(
            new Box(Palette.DarkLacquer).Stretched().Blocking(),
            Kit.Picture("Combine_Room", 1080, 1040)
                .At(Anchor.Bottom, 0, 0)
                .With(
                    Kit.Row(
                            gap: 30,
                            PrevButton = Kit.ArrowButton(-1),
                            Kit.NameBoard(m_NameText = Kit.Label(null, Styles.Title.Sized(46), 520, 76)),
                            NextButton = Kit.ArrowButton(1)
                        )
                        .At(0, 440),
                    m_BoardObject = new Node().With(
                        m_BoardBook = Kit.Icon(null, 260).At(s_High),
                        m_TextRaw = Notice(Kit.Label("Tutors_FirstBook", Styles.Light, 760, 130)),
                        m_TextLock = Notice(m_NotGainText = Kit.Label("Tutors_WinToObtain", Styles.Light, 760, 130))
                    ),
                    PanelCombine = new Node().With(
                        Kit.Rays(344).At(s_High),
                        m_HighBook = Kit.Icon(null, 260).At(s_High),
                        m_LowBook1 = Kit.Icon(null, BookSize).At(s_Left).Faded(0.3f),
                        m_LowBook2 = Kit.Icon(null, BookSize).At(s_Right).Faded(0.3f),
                        Count(LowText1 = Kit.Label(null, Styles.Heading, 150, 64), s_Left),
                        Count(LowText2 = Kit.Label(null, Styles.Heading, 150, 64), s_Right),
                        m_BookL = Kit.Icon(null, BookSize).At(s_Left).With(Toss(s_Left).Named("Move").Then("Follow")),
                        m_BookR = Kit.Icon(null, BookSize)
                            .At(s_Right)
                            .With(Toss(s_Right).Named("Follow").Then("MoveUp").Then(sparkles.Play)),
                        m_NewBook = Kit.Icon(null, 260)
                            .Scaled(0)
                            .With(
                                Tween
                                    .Together(
                                        Tween.Move(s_High, 0.55f).From(s_Mouth),
                                        Tween.Scale(1.3f, 0.55f).From(0).Eased(Ease.OutBack)
                                    )
                                    .Named("MoveUp")
                                    .Then("Vanish"),
                                Tween.Fade(0, 0.3f).From(1).Delayed(0.2f).Named("Vanish")
                            ),
                        sparkles,
                        m_NotEnoughObject = Notice(Kit.Label("Tutors_NeedTwo", Styles.Light, 760, 130)),
                        BtnCombine = Kit.Button("Tutors_Combine", width: 560, height: 140).At(0, -410)
                    )
                )
        );
        // The label is inset to leave room for the jade price, which the next line adds at 160 to
        // the right.
        BtnCombine.Label.Stretched(24, 6, 220, 18);
        BtnCombine.Add(Kit.Amount("U_Jade", m_CostText = Kit.Inline(null, Styles.Button)).At(160, 6));
        foreach (var (index, books) in Items.Chunk(BooksPerShelf).Index())
            Add(TutorKit.Storey("Combine_Shelf", index, books, gap: 14));
        Add(TutorKit.Roof("Tutors_CombineTitle", CloseButton = Kit.CloseButton()));
    }

    public IReadOnlyList<CombineBookItem> Items { get; }
    public Button CloseButton { get; }
    public Button PrevButton { get; }
    public Button NextButton { get; }
    public TextButton BtnCombine { get; }
    public Node PanelCombine { get; }
    public Text LowText1 { get; }
    public Text LowText2 { get; }

    private static Box Notice(Text text) => Kit.Plate(820, 150).At(0, -410).With(text);

    /// <summary>
    /// Sets a count 170 below its book, so s_Left, at -40, has its count at -210. The text also
    /// carries a pulse that swells it to 1.25 and back, in 4 loops.
    /// </summary>
    private static Box Count(Text text, Vector2 book) =>
        Kit.Tag(text.With(Tween.Scale(1.25f, 0.16f).From(1).Looping(4, yoyo: true)), Palette.Paper)
            .At(book.X, book.Y - 170);

    /// <summary>An arc into the mouth of the furnace.</summary>
    private static Tween Toss(Vector2 from) =>
        Tween.Together(
            Tween.Path(0.4f, new Vector2(-from.X * 0.6f, 190), s_Mouth - from),
            Tween.Scale(0, 0.4f).From(1).Eased(Ease.InQuad)
        );
}
