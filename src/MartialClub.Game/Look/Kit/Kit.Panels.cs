namespace MartialClub.Game;

public static partial class Kit
{
    /// <summary>The width of what fits inside a pop-up of the usual width.</summary>
    public const float ContentWidth = 860;

    /// <summary>
    /// The frame of every pop-up: roof, name board, parchment and close button, around content of any height up to
    /// about 1400. The frame follows the content's size.
    /// </summary>
    public static Popup Popup(string? titleTerm, Node content, bool closable = true)
    {
        var title = Label(titleTerm, Styles.Title, 450, 80);
        var close = closable ? CloseButton().CenteredAt(Anchor.TopRight, -30, -26) : null;
        var frame = new Fitted(content, new Vector2(120, 170), new Vector2(760, 0)).With(
            Sheet(0, 0).Stretched(),
            Picture("U_Roof", 730, 140).At(Anchor.Top, 0, 94),
            NameBoard(title).At(Anchor.Top, 0, 16),
            content.At(Anchor.Bottom, 0, 60),
            close
        );
        return new Popup(frame.At(0, -50), close, title);
    }

    /// <summary>Dims and blocks all that lies under it.</summary>
    public static Box Shade() => new Box(Palette.Shade).Stretched().Blocking();

    /// <summary>Parchment in a lacquer frame.</summary>
    public static Image Sheet(float width, float height) => Picture("U_Sheet", width, height);

    /// <summary>How much a sheet with a button grows under its content to hold the button.</summary>
    public const float ButtonFootHeight = 150;

    /// <summary>
    /// A sheet that holds its content and, in a foot under it, the button that answers it: the button belongs to the
    /// sheet, rather than hanging over the dimmed screen under it.
    /// </summary>
    public static Image SheetWithButton(float width, float contentHeight, Node content, Button button)
    {
        float height = contentHeight + ButtonFootHeight;
        return Sheet(width, height)
            .With(content.At(0, ButtonFootHeight / 2), button.At(0, ButtonFootHeight / 2 - height / 2 + 14));
    }

    /// <summary>A dark board with a gold edge, around a title.</summary>
    public static Box NameBoard(Text title) =>
        new Box(Palette.Board, 14).Outlined(Palette.Gold, 6).Sized(title.Size.X + 36, title.Size.Y + 12).With(title);

    /// <summary>A raised paper card: a list row or a tile.</summary>
    public static Image Card(float width, float height) => Picture("U_Card", width, height);

    /// <summary>A darker, flat patch of the parchment, for a picture and its figures.</summary>
    public static Box Panel(float width, float height) =>
        new Box(Palette.DeepParchment, 22).Outlined(Palette.PaperEdge).Sized(width, height);

    /// <summary>The framed square behind an icon.</summary>
    public static Box Tile(float size, Color? color = null) =>
        new Box(color ?? Palette.Celadon, 20).Outlined(Palette.Ink).Sized(size, size);

    /// <summary>A dark, see-through plate, for text over the world.</summary>
    public static Box Plate(float width, float height) =>
        new Box(Palette.Board.WithAlpha(0.88f), Math.Min(height / 2, 40)).Outlined(Palette.Gold).Sized(width, height);

    /// <summary>The usual row of a list: a tile on the left, two lines of text, and an action on the right.</summary>
    public static Image ListRow(Node tile, Text title, Text detail, Node? action, float width = ContentWidth)
    {
        const float margin = 22;
        float left = tile.Size.X + 2 * margin + 4;
        float room = width - left - (action?.Size.X ?? 0) - 2 * margin;
        return Card(width, tile.Size.Y + 2 * margin + 4)
            .With(
                tile.At(Anchor.Left, margin, 4),
                title.Sized(room, 62).At(Anchor.Left, left, 42),
                detail.Sized(room, 84).At(Anchor.Left, left, -30),
                action?.At(Anchor.Right, -margin, 2)
            );
    }

    /// <summary>A node whose size is its content's plus a margin.</summary>
    private sealed class Fitted(Node content, Vector2 margin, Vector2 least) : Node
    {
        protected override void Arrange() => Size = Vector2.Max(content.Size + margin, least);
    }
}
