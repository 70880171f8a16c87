/*
 * Shows one book as a button, with its count and effect, and with rays and a zoom while it is
 * selected. It keeps an index and looks the book up at each use, and a click fires that index.
 * Nothing here listens for changes, so Show has to be called again when a count or the selection
 * changes.
 */
namespace MartialClub.Game;

/// <summary>One book on the shelf of the combining form.</summary>
public sealed class CombineBookItem : KitButton
{
    private static readonly Color s_Locked = Color.Hex(0x545454);

    private readonly Node m_SparkImg;
    private readonly Image m_Icon;
    /// <summary>
    /// The picture is pivoted at its bottom, so it grows upwards while its foot stays put.
    /// </summary>
    private readonly Tween m_Zoom = Tween.Scale(1.14f, 0.25f).From(1).Eased(Ease.OutBack);
    private readonly Text m_NumText;
    private readonly BookEffect m_Effect;

    public CombineBookItem(int index)
    {
        Index = index;
        this.Sized(236, TutorKit.StoreyHeight)
            .With(
                m_SparkImg = Kit.Rays(290).At(0, 24),
                m_Icon = Kit.Icon(BookData.Icon, 180).Pivoted(Anchor.Bottom).At(0, -84).With(m_Zoom),
                Kit.Tag(m_NumText = Kit.Label(null, Styles.Light.Sized(34), 70, 48)).At(62, 92),
                new Box(Palette.Paper, 12)
                    .Outlined(Palette.Ink, 3)
                    .Sized(226, 52)
                    .At(0, -110)
                    .With(m_Effect = new BookEffect(Styles.Body.Sized(30), 212))
            );
        Clicked += () => GameEntry.Event.Fire(this, CombineBookItemSelectedArgs.Fill(Index));
    }

    public int Index { get; }

    public Text ExpText => m_Effect.ValueText;

    /// <summary>
    /// Book ids start at 1 and indexes at 0, so index 0 gives book 1, and the ids have to run
    /// without gaps.
    /// </summary>
    public DRBook BookData => DRBook.Table[Index + 1];

    public void Show(bool selected)
    {
        var book = BookData;
        // The parents are the tag and the box around the texts, so frame and text vanish together.
        m_NumText.Parent!.Active = m_Effect.Parent!.Active = book.IsObtained;
        m_NumText.Value = $"x{book.Count}";
        m_Effect.ShowAmount(book);
        m_Icon.Color = book.IsObtained ? Color.White : s_Locked;
        m_SparkImg.Active = selected;
        if (selected)
            m_Zoom.Restart();
        else
            m_Zoom.Rewind();
    }
}
