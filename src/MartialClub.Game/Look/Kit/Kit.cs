namespace MartialClub.Game;

/// <summary>The parts that every screen is made of. Sizes are pixels; a part sits in the middle of its parent.</summary>
public static partial class Kit
{
    public static StackLayout Row(float gap, params ReadOnlySpan<INodePart?> parts) => StackLayout.Row(gap, parts);

    public static StackLayout Column(float gap, params ReadOnlySpan<INodePart?> parts) =>
        StackLayout.Column(gap, parts);

    public static Grid Grid(int columns, float cellWidth, float cellHeight, float gap = 20) =>
        new(columns, new Vector2(cellWidth, cellHeight), gap);

    /// <summary>An empty rectangle: a group, or a space in a row.</summary>
    public static Node Area(float width, float height) => new Node().Sized(width, height);

    /// <summary>A text in a box. Without a term it is empty until code fills it.</summary>
    public static Text Label(string? term, TextStyle style, float width, float height = 0) =>
        new Text(style, term).Sized(width, height > 0 ? height : style.Size * 1.4f);

    /// <summary>One line that is as wide as its text, for a row.</summary>
    public static Text Inline(string? term, TextStyle style) =>
        new Text(style, term) { FitWidth = true }.Sized(0, style.Size * 1.4f);

    /// <summary>A sprite of the UI atlas in a square.</summary>
    public static Image Icon(string? sprite, float size) => Picture(sprite, size, size);

    public static Image Picture(string? sprite, float width, float height) =>
        new Image(sprite == null ? null : Sprites.UI(sprite)).Sized(width, height);

    public static string IconOf(Currency currency) => currency == Currency.JadeCoin ? "U_Jade" : "U_Coin0";

    public static string IconOf(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.Agility => "U_RoleSpeed",
            AttributeType.Skill => "U_RoleSkill",
            _ => "U_RoleStrength",
        };

    /// <summary>An icon and the number after it. Hiding the text's parent hides both.</summary>
    public static StackLayout Amount(string? icon, Text amount) =>
        Row(10, Icon(icon, amount.Style.Size * 1.35f), amount);

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Node Stat(string term, Text value, float width) =>
        Area(width, value.Size.Y)
            .With(
                Label(term, Styles.Soft.Left, width - value.Size.X - 8, value.Size.Y).At(Anchor.Left, 0, 0),
                value.At(Anchor.Right, 0, 0)
            );

    public static Bar Bar(float width, float height = 48, Color? color = null) =>
        new(width, height, color ?? Palette.CoinYellow);

    /// <summary>The red "!" on the top right of its parent.</summary>
    public static Image Badge(float size = 48) =>
        Icon("U_Badge", size).CenteredAt(Anchor.TopRight, -size / 4, -size / 4).With(Pulse(1.15f));

    /// <summary>A small plate behind a text, such as a level.</summary>
    public static Box Tag(Text text, Color? color = null) =>
        new Box(color ?? Palette.Lacquer, text.Size.Y / 2)
            .Outlined(Palette.Ink)
            .Sized(text.Size.X + 24, text.Size.Y)
            .With(text);

    /// <summary>Swells and shrinks for as long as its node is active.</summary>
    public static Tween Pulse(float scale = 1.08f, float seconds = 0.5f) =>
        Tween.Scale(scale, seconds).From(1).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay();

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static Image Rays(float size) =>
        Icon("U_Rays", size).With(Tween.Rotate(-360, 18).From(0).Eased(Ease.Linear).Looping().AutoPlay());

    /// <summary>A burst of stars for <see cref="ParticleSystem.Play"/>.</summary>
    public static ParticleSystem Sparkles(int count = 16, float speed = 600) =>
        new(Sprites.UI("U_Sparkle"))
        {
            Burst = count,
            Speed = (speed * 0.4f, speed),
            Drag = 3,
            StartScale = (0.5f, 1.1f),
            EndScale = 0.3f,
            Spin = (-180, 180),
            Lifetime = (0.5f, 0.9f),
        };

    /// <summary>A burst of coins or jade that <see cref="ParticlesMove"/> flies to the currency bar.</summary>
    public static ParticlesMove FlyingReward(Currency currency, int count = 12) =>
        new(Sprites.UI(IconOf(currency)))
        {
            Burst = count,
            Speed = (300, 900),
            Drag = 5,
            StartScale = (0.9f, 1.2f),
            Lifetime = (3, 3),
            FadeShare = 0,
        };
}
