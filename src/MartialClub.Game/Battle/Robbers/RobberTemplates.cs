/*
 * Registers what a raid needs to appear on screen: the robber, the floating health number and
 * three forms. Register hands over the Robber and HealthNumber methods themselves, not finished
 * nodes, so the trees are built when a template is asked for. Parts and tweens carry names, by
 * which other code can find them, so renaming one means changing its lookups too.
 */
namespace MartialClub.Game;

/// <summary>The robbers in the club, their numbers, and the forms of a raid.</summary>
internal static class RobberTemplates
{
    /// <summary>The robbers' pictures are drawn for forms; in the club they stand a trainee's height.</summary>
    private const float Stature = 1.15f;

    private static readonly Color s_Ink = Palette.Ink;
    private static readonly Color s_HealthRed = Color.Hex(0xe8503a);
    /// <summary>
    /// The tint that Role reaches in Die_Color, before Die_Fade makes it transparent.
    /// </summary>
    private static readonly Color s_DieColor = Color.Hex(0x8a8a9a);

    public static void Register()
    {
        Templates.Entity("Robber", Robber);
        Templates.Effect("EffectRobberHealth", HealthNumber);
        Templates.Form<RobberForm>();
        Templates.Form<RobberKillForm>();
        Templates.Form<RobberHeartForm>();
    }

    /// <summary>
    /// Role carries the figure's own tweens. Damage shakes and reddens it for 0.25 seconds;
    /// Die_Color leads by name into Die_Fade, so a death lasts 0.35 + 0.6 = 0.95 seconds. The bar,
    /// the call sign and the speech bubble hang from Upright, beside Role, so Role's tweens are not
    /// set on them; the bar, the sign and the bubble start hidden. The Call tween runs for 0.2 +
    /// 0.8 + 0.2 = 1.2 seconds and ends at scale 0. The collider is raised by 0.8, half its height
    /// of 1.6.
    /// </summary>
    private static Node Robber() =>
        new Node("Robber").With(
            new SpriteRenderer()
                .Named("Role")
                .Scaled(Stature)
                .With(
                    Tween
                        .Together(
                            Tween.Shake(new Vector2(0.12f, 0.04f), 0.25f, degrees: 6),
                            Tween.Tint(Color.Hex(0xff8a7a), 0.25f).From(Color.White).Eased(Ease.ThereAndBack)
                        )
                        .Named("Damage"),
                    Tween.Tint(s_DieColor, 0.35f).From(Color.White).Named("Die_Color").Then("Die_Fade"),
                    Tween
                        .Together(Tween.Fade(0, 0.6f).From(1), Tween.MoveY(0.5f, 0.6f).Relative())
                        .Eased(Ease.InQuad)
                        .Named("Die_Fade")
                ),
            new Collider(1.2f, 1.6f).At(0, 0.8f),
            new ParticleSystem(Sprites.Scene("Fx_Heal"))
            {
                Burst = 10,
                ShapeScale = new Vector2(0.8f, 0.4f),
                Speed = (0.8f, 1.6f),
                Angle = (70, 110),
                StartScale = (0.8f, 1.3f),
                EndScale = 0.5f,
                Lifetime = (0.6f, 0.9f),
            }
                .Named("HP")
                .At(0, 0.7f),
            new ParticleSystem(Sprites.Scene("Fx_Smoke"), Sprites.Scene("Fx_Star"))
            {
                Burst = 14,
                ShapeScale = new Vector2(0.9f, 0.3f),
                Speed = (1, 2.4f),
                Angle = (20, 160),
                Spin = (-300, 300),
                StartScale = (0.8f, 1.4f),
                Lifetime = (0.4f, 0.6f),
            }
                .Named("Air")
                .At(0, 0.3f),
            new Upright()
                .Named("Upright")
                .With(
                    new ProgressBar(s_HealthRed).At(0, 1.6f).Scaled(1.4f).Hidden(),
                    new SpriteRenderer(Sprites.Scene("Fx_Call"))
                        .Named("Call")
                        .At(0.7f, 1.45f)
                        .Hidden()
                        .With(
                            Tween
                                .Sequence(
                                    Tween.Scale(1, 0.2f).From(0).Eased(Ease.OutBack),
                                    Tween.Shake(new Vector2(0.06f, 0.06f), 0.8f, degrees: 10),
                                    Tween.Scale(0, 0.2f).Eased(Ease.InBack)
                                )
                                .Named("Call")
                        ),
                    new ClearOfHud()
                        .Named("Speech")
                        .At(-0.3f, 1.8f)
                        .With(
                            new SpriteRenderer(Sprites.Scene("Bubble_Speech"))
                                .Named("Bubble")
                                .Hidden()
                                .With(
                                    Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack).Named("Bubble_In"),
                                    new Text(new TextStyle(40, s_Ink)).Named("Text").Sized(3.24f, 1.04f).At(0.04f, 0.7f)
                                )
                        )
                )
        );

    /// <summary>
    /// The node is a bare Text with no content; whoever shows it must supply the number.
    /// </summary>
    private static Node HealthNumber()
    {
        // Wrapping is off so that a long number stays on one line, and the ink outline keeps the
        // white digits legible on a pale background.
        var style = new TextStyle(RobberHealthEffectData.DefaultFontSize, Color.White)
        {
            Wrap = false,
            OutlineColor = s_Ink,
            OutlineWidth = 4,
        };
        // One step below the Sky order.
        return new Text(style).Sized(2, 0.7f).Scaled(1.8f).Sorted(DrawOrder.Sky - 1);
    }
}
