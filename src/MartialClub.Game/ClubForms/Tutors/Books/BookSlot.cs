namespace MartialClub.Game;

/// <summary>A place for one book: a plus sign while it is empty, else the book and a cross that takes it out.</summary>
public sealed class BookSlot : Node
{
    private const float Side = 200;

    private readonly Box m_Tile;
    private readonly Image m_ImgAdd;
    private readonly Tween m_AddScale = Tween.Scale(1.14f, 0.6f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true);
    private readonly Image m_BookIcon;

    public BookSlot() =>
        this.Sized(Side, Side)
            .With(
                AddButton = new KitButton()
                    .Sized(Side, Side)
                    .With(
                        m_Tile = Kit.Tile(Side),
                        m_ImgAdd = Kit.Icon("U_Book", 140).With(Kit.Icon("U_Plus", 76).At(44, -40), m_AddScale),
                        m_BookIcon = Kit.Icon(null, Side - 20)
                    ),
                RemoveButton = Kit.IconButton("U_Close", 72).CenteredAt(Anchor.TopRight, -8, -8)
            );

    public KitButton AddButton { get; }
    public KitButton RemoveButton { get; }

    /// <param name="inviting">False greys the empty slot: there is nothing to put into it.</param>
    public void Show(DRBook? book, bool inviting = true)
    {
        m_BookIcon.Active = RemoveButton.Active = book != null;
        m_BookIcon.Sprite = book == null ? null : Sprites.UI(book.Icon);
        m_ImgAdd.Active = book == null;
        (m_Tile.Color, m_ImgAdd.Alpha) = inviting ? (Palette.Celadon, 1) : (Palette.Off, 0.4f);
        if (inviting)
            m_AddScale.Restart();
        else
            m_AddScale.Rewind();
    }
}
