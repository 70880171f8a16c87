/*
 * Builds the node trees that float over a figure: the bubbles, the arrow, the progress bar and the
 * amount of coins. Register hands these methods to Templates under the names of the effects. All
 * but the amount go through Floating, which sets the draw order and the lift and puts an Upright
 * above the content, so that a mirrored figure does not mirror its bubble. The bubbles also hang
 * in a ClearOfHud, which moves them away from the controls.
 */
namespace MartialClub.Game;

internal static partial class EffectTemplates
{
    /// <summary>
    /// The frame must be a direct child of ClearOfHud, which measures the first SpriteRenderer
    /// among its children. The "Mood" renderer starts without a sprite and sits one level deeper,
    /// so it has no part in the measuring.
    /// </summary>
    private static Node MoodBubble() =>
        Floating(
            0.66f,
            BubbleOrder,
            new ClearOfHud().With(
                Picture("Bubble_Round").With(PopIn().AutoPlay(), new SpriteRenderer().Named("Mood").At(0, 0.4f))
            )
        );

    /// <summary>
    /// The text is 3.24 wide about 0.04, so it runs from -1.58 to 1.66 and stays within the
    /// bubble's half width of 1.81. The mood sits on the upper left corner.
    /// </summary>
    private static Node DialogBubble() =>
        Floating(
            0.62f,
            BubbleOrder,
            new ClearOfHud().With(
                Picture("Bubble_Speech")
                    .With(
                        PopIn().AutoPlay(),
                        new SpriteRenderer().Named("Mood").At(-1.72f, 1.18f),
                        new Text(new TextStyle(32, s_Ink)).Named("Text").Sized(3.24f, 1.04f).At(0.04f, 0.7f)
                    )
            )
        );

    private static Node RewardBubble() =>
        Countdown(0.66f, Color.Hex(0xb4e48c), new Image().Named("Reward").Sized(0.56f, 0.56f));

    private static Node RestBubble() => Countdown(0.42f, Color.Hex(0x8fc4f0), Picture("Bubble_Sleep"));

    /// <summary>
    /// The bob belongs to the picture, not to ClearOfHud: that node puts itself back at its home
    /// place in each LateUpdate, which would undo a movement of its own.
    /// </summary>
    private static Node UpgradeBubble() =>
        Floating(
            0.62f,
            BubbleOrder,
            new ClearOfHud().With(
                Picture("Bubble_Round")
                    .With(Bob(0.14f, 0.5f).Named("UpDown"), Picture("Fx_Arrow").At(0, 0.39f).Scaled(0.8f))
            )
        );

    private static Node ExpBubble() =>
        Floating(
            0.46f,
            BubbleOrder,
            new ClearOfHud().With(
                Picture("Bubble_Square")
                    .With(
                        PopIn().Named("Show"),
                        Picture("Bubble_Exp")
                            .At(0, 0.49f)
                            .With(Tween.Rotate(12, 0.5f).From(-12).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay())
                    )
            )
        );

    /// <summary>
    /// The 1.7 is on a node of its own because both tweens drive the picture's scale, between 0 and
    /// 1, and would overwrite it there.
    /// </summary>
    private static Node Arrow() =>
        Floating(
            1.65f,
            BubbleOrder,
            new Node()
                .Scaled(1.7f)
                .With(
                    Picture("Fx_Arrow")
                        .With(
                            PopIn().Named("Arrow_Show"),
                            Tween.Scale(0, 0.2f).From(1).Eased(Ease.InBack).Named("Arrow_hide")
                        )
                )
        );

    private static Node Bar() => Floating(0.4f, BubbleOrder, new ProgressBar().Scaled(1.2f));

    private static Node Amount()
    {
        var style = new TextStyle(44, s_Gold)
        {
            Wrap = false,
            OutlineColor = s_Ink,
            OutlineWidth = 3,
        };
        // Each call makes a new tween, since the shadow and the inner text each need their own.
        // Both hold for 0.25 and fade over 0.3, so they vanish together after 0.55; a change to
        // one alone would leave the other showing.
        static Tween FadeOut() => Tween.Fade(0, 0.3f).From(1).Delayed(0.25f);

        // The outer text is the inner one's shadow.
        return new Text(style.Colored(s_Ink))
            .Sized(3, 0.6f)
            .Sorted(AmountOrder)
            .With(
                FadeOut().Named("Fade"),
                new Text(style).Named("Text_CoinInner").Sized(3, 0.6f).At(0, 0.03f).With(FadeOut())
            );
    }

    /// <summary>A bubble to tap, which drains as its time runs out.</summary>
    private static Node Countdown(float lift, Color fill, Node icon) =>
        Floating(
            lift,
            TappableOrder,
            new ClearOfHud().With(
                Picture("Bubble_Square")
                    .With(
                        PopIn().AutoPlay(),
                        new Node("Mask").At(0, 0.17f).With(Picture("Bubble_Fill").Named("Fill").Tinted(fill)),
                        icon.At(0, 0.5f)
                            .With(
                                Tween.Scale(1.05f, 0.4f).From(0.9f).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay()
                            ),
                        new Collider(1.2f, 1.2f).At(0, 0.5f)
                    )
            )
        );
}
