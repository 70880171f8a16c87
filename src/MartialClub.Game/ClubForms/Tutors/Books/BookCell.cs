/*
 * Lays out a list row for a book, with its picture and count at the left and its name, description
 * and effect in a column beside them. A derived cell calls ShowBook to fill these, then sets what
 * is its own, such as a lock or a tint.
 */
namespace MartialClub.Game;

/// <summary>A book in a list: its picture and count, its name, a line about it and its effect.</summary>
public abstract class BookCell : ListCell
{
    public const float Height = 262;

    /// <summary>
    /// Left edge of the text column, clear of the tile, which ends at 22 + 168 = 190.
    /// </summary>
    protected const float TextLeft = 208;

    private readonly Text m_NameText;
    private readonly Text m_DescText;

    protected BookCell()
        : base(Height) =>
        Add(
            Kit.Tile(168)
                .At(Anchor.Left, 22, 8)
                .With(
                    Icon = Kit.Icon(null, 150).At(0, 4),
                    TutorKit.FootTag(CountText = Kit.Label(null, Styles.Light.Sized(32), 80, 44))
                ),
            m_NameText = Kit.Label(null, Styles.Heading.Left.Sized(40), 394, 56).At(Anchor.Left, TextLeft, 94),
            m_DescText = Kit.Label(null, Styles.Soft.Left.Sized(30), 394, 124).At(Anchor.Left, TextLeft, 6),
            Effect = new BookEffect(Styles.Gain.Sized(32), 220).At(Anchor.Left, TextLeft, -82)
        );

    /// <summary>
    /// Null until the first ShowBook; after that it stays on the last book shown.
    /// </summary>
    public DRBook? Book { get; private set; }

    protected Image Icon { get; }
    protected Text CountText { get; }
    protected BookEffect Effect { get; }

    public Text EffectText => Effect.ValueText;

    protected void ShowBook(DRBook book)
    {
        Book = book;
        m_NameText.SetTerm(book.Name);
        m_DescText.SetTerm(book.Des);
        Icon.Sprite = Sprites.UI(book.Icon);
        CountText.Value = $"x{book.Count}";
        Effect.Show(book);
    }
}
