namespace MartialClub.Game;

public static partial class Kit
{
    /// <summary>The knobs along the sides of the main screen, and the picture on one.</summary>
    public const float KnobSize = 136;
    public const float KnobPicture = 92;

    public static TextButton Button(
        string? term,
        Tone tone = Tone.Go,
        float width = 360,
        float height = 124,
        string? icon = null
    ) => new(term, tone, width, height, icon);

    /// <summary>A bonus that is paid through a rewarded advert.</summary>
    public static TextButton BonusButton(string? term, float width = 400, float height = 124)
    {
        var button = Button(term, Tone.Gold, width, height, "U_Bonus");
        button.Icon.Name = MobileSDKComponent.AdIconName;
        return button;
    }

    public static PriceButton PriceButton(Currency currency, float width = 256, float height = 124) =>
        new(currency, width, height);

    /// <summary>A picture that is a button.</summary>
    public static KitButton IconButton(string sprite, float size) =>
        new KitButton().Sized(size, size).With(Icon(sprite, size));

    public static KitButton CloseButton() => IconButton("U_Close", 100);

    /// <summary>Points left for a negative direction, else right.</summary>
    public static KitButton ArrowButton(int direction, float size = 100) =>
        IconButton(direction < 0 ? "U_ArrowLeft" : "U_ArrowRight", size);

    /// <summary>A round, gold-rimmed button with a picture, and a caption across its foot.</summary>
    public static KitButton Knob(Node picture, string? term = null, float size = 150) =>
        IconButton("U_Knob", size).With(picture, term == null ? null : KnobCaption(term, size));

    public static Text KnobCaption(string? term, float knobSize) =>
        Label(term, Styles.Outlined.Sized(34) with { Wrap = false }, knobSize + 52).CenteredAt(Anchor.Bottom, 0, -4);

    /// <summary>An on-off switch.</summary>
    public static KitToggle Switch() => Toggle(Picture("U_SwitchOn", 150, 84), Picture("U_SwitchOff", 150, 84));

    public static KitToggle CheckBox(float size = 64) => Toggle(Icon("U_CheckOn", size), Icon("U_CheckOff", size));

    /// <summary>One tab; give tabs that belong together the same <see cref="Engine.Toggle.Group"/>.</summary>
    public static KitToggle Tab(string term, float width, float height = 88)
    {
        Box Face(Color color, TextStyle style) =>
            new Box(color, 20).Outlined(Palette.Ink).Sized(width, height).With(new Text(style, term).Stretched(8));
        return Toggle(Face(Palette.Lacquer, Styles.Light), Face(Palette.DeepParchment, Styles.Soft));
    }

    /// <summary>A toggle that shows one of two faces.</summary>
    public static KitToggle Toggle(Node on, Node off) =>
        new KitToggle
        {
            OnPart = on,
            OffPart = off,
            Size = on.Size,
        }.With(off, on);

    /// <summary>The frame around a text field.</summary>
    public static Box Field(TextField field, float width, float height = 96) =>
        new Box(Color.White, 18).Outlined(Palette.PaperEdge).Sized(width, height).With(field.Stretched(24, 10, 24, 10));

    /// <summary>A scrolling list of cells of one size.</summary>
    public static RecyclingList<TCell> List<TCell>(
        Func<TCell> createCell,
        Vector2 cellSize,
        float height,
        int columns = 1,
        float gap = 16
    )
        where TCell : Node, IListCell =>
        new RecyclingList<TCell>(createCell, cellSize, gap, columns).Sized(
            columns * (cellSize.X + gap) - gap + 8,
            height
        );

    public static ScrollView Scroll(Node content, float width, float height) =>
        new ScrollView(content).Sized(width, height);
}
