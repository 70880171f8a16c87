namespace MartialClub.Game;

/// <summary>The parts that the screens of tutors and books share.</summary>
internal static class TutorKit
{
    public const float RoofHeight = 300;
    public const float StoreyHeight = 290;

    public static readonly TextStyle Small = Styles.Soft.Sized(32);

    /// <summary>The top of a screen that shows the inside of a house.</summary>
    public static Node Roof(string titleTerm, Button close) =>
        Kit.Picture("Tutors_Roof", 1080, RoofHeight)
            .At(Anchor.Top, 0, 0)
            .With(Kit.NameBoard(Kit.Label(titleTerm, Styles.Title, 450, 80)).At(0, -70), close.At(465, -70));

    /// <summary>One of the bands that hang under the roof, counted from the top.</summary>
    public static Node Storey(string sprite, int index, IEnumerable<Node> cells, float gap) =>
        Kit.Picture(sprite, 1080, StoreyHeight)
            .At(Anchor.Top, 0, -RoofHeight - index * StoreyHeight)
            .With(Kit.Row(gap, [.. cells]));

    /// <summary>A bust that stands on the lower edge of a tile.</summary>
    public static Box PortraitTile(Image portrait, float size) =>
        Kit.Tile(size).With(portrait.Sized(size - 8, size - 8).At(Anchor.Bottom, 0, 2));

    public static Text LevelLabel() => Kit.Label("Tutors_Level", Styles.Light.Sized(30) with { Wrap = false }, 104, 44);

    public static Box FootTag(Text text) => Kit.Tag(text).CenteredAt(Anchor.Bottom, 0, 4);

    /// <summary>The head of a list of tutors: the book, a line about it, the time it all takes and what it gives.</summary>
    public static Box BookHeader(Node book, Text caption, Text minutes, Node effect) =>
        Kit.Panel(Kit.ContentWidth, 250)
            .With(
                book.At(Anchor.Left, 26, 0),
                caption.At(Anchor.Left, 272, 54),
                Kit.Amount("U_Time", minutes).At(Anchor.Left, 272, -56),
                effect.At(Anchor.Left, 550, -56)
            );

    /// <summary>A plus sign over a caption, for an empty seat or desk.</summary>
    public static KitButton AddButton(string term, float width) =>
        new KitButton()
            .Sized(width, 380)
            .With(
                Kit.Icon("U_Plus", 116).At(0, 90).With(Kit.Pulse(1.1f, 0.7f)),
                Kit.Tag(Kit.Label(term, Styles.Outlined, width - 44, 68), Palette.Go).At(0, -146)
            );

    /// <summary>A padlock over its reason, for a closed seat or desk.</summary>
    public static Node LockPanel(Text reason) =>
        new Node().With(Kit.Icon("U_Lock", 110).At(0, 70), Kit.Plate(reason.Size.X + 24, 100).At(0, -166).With(reason));

    /// <summary>Lies over the button of a list row that cannot be chosen, and swallows its taps.</summary>
    public static Box RowCover(params ReadOnlySpan<INodePart?> marks) =>
        Kit.Panel(236, 170).At(Anchor.Right, -16, 3).Blocking().With(marks);

    public static TextButton RowButton(string term) =>
        Kit.Button(term, width: 216, height: 110).At(Anchor.Right, -26, 3);

    public static void ShowCountdown(this Bar bar, double elapsed, int duration) =>
        (bar.FillAmount, bar.Caption.Value) = (
            (float)(elapsed / duration),
            Utilities.FormatSeconds((int)Math.Max(duration - elapsed, 0))
        );

    public static void ShowUnlockBattle(Text text, DRBook book)
    {
        text.SetParameterValueString(DRBattleChap.Table[book.Unlock.Chap].ChapText);
        text.SetParameterValueInt(book.Unlock.Level);
    }

    /// <summary>Where the tutorial's hand goes to leave a wide button's label in sight.</summary>
    public static Vector2 HandAtEnd(Node button) =>
        BaseAnimateForm.HandPosition(button) + new Vector2(0.4f * button.WorldRect.Width, 0);

    public static Vector2 HandAtCorner(Node button) =>
        button.WorldRect.Center + 0.4f * new Vector2(button.WorldRect.Width, -button.WorldRect.Height);
}
