namespace MartialClub.Game;

public static partial class Kit
{
    /// <summary>A wide panel with rays turning behind a picture of what is to be had.</summary>
    public static Box Showcase(Node picture, float height = 380) =>
        Panel(ContentWidth, height).With(new Node().Stretched(6).Clipping().With(Rays(ContentWidth), picture));

    public static string HeapOf(Currency currency) => currency == Currency.JadeCoin ? "Reward_Jade" : "Reward_Coins";

    /// <summary>A big, throbbing "×2".</summary>
    public static Text Times(int factor) =>
        new Text(Styles.Outlined with { Size = 110, Color = Palette.BrightGold, OutlineWidth = 8 })
        {
            Value = $"×{factor}",
        }
            .Sized(200, 130)
            .Rotated(10)
            .With(Pulse());

    /// <summary>The lettering of what a claim pays, on its plate.</summary>
    public static readonly TextStyle PaysStyle = Styles.Heading.Sized(36);

    /// <summary>
    /// What a claim pays, on a plate across the top of its button: where a reward can be claimed more ways than one,
    /// each button shows what the counters will add.
    /// </summary>
    public static Box Pays(float width, params ReadOnlySpan<INodePart?> amounts) =>
        new Box(Palette.Paper, 28)
            .Outlined(Palette.Ink)
            .Sized(width, 56)
            .CenteredAt(Anchor.Top, 0, 4)
            .With(Row(18, amounts));

    /// <summary>Rocks now and then, without end, to ask for a tap.</summary>
    public static Tween Wiggle() =>
        Tween.Sequence(Tween.Shake(Vector2.Zero, 0.6f, degrees: 12), Tween.Interval(0.7f)).Looping().Named("Shake");
}
