/*
 * Builds the effects made of particles, and a few of pictures and tweens, that Register hands to
 * Templates by name. Fountain, Smoke and Stars are presets that scale speed, size or particle cap
 * from their arguments. Emitter wraps a system in a root that sorts over the figures, and lifts
 * the particles within it. Bursts are over by themselves, while the systems with Loop set go on
 * until they are stopped or hidden.
 */
namespace MartialClub.Game;

internal static partial class EffectTemplates
{
    /// <summary>
    /// Least and greatest angle are the same, so there is no spread: the particles go straight up.
    /// </summary>
    private static readonly (float, float) s_Upwards = (90, 90);

    private static Node Coins() => Emitter(0, Fountain("Fx_Coin", burst: 4, speed: 3.4f));

    private static Node Jade() => Emitter(0, Fountain("Fx_Jade", burst: 4, speed: 3.4f));

    private static Node GiftCoins() => Gift("Fx_Coin");

    private static Node GiftJade() => Gift("Fx_Jade");

    /// <summary>
    /// The stars are a child of the smoke, so the one lift given to Emitter raises both.
    /// </summary>
    private static Node Built() => Emitter(0.3f, Smoke(9, new(0.6f, 0.4f), size: 1.1f).With(Stars(8, speed: 3.5f)));

    private static Node ArenaUnlocked() => Emitter(0, Smoke(26, new(4.4f, 3), size: 2).With(Stars(30, speed: 10)));

    /// <summary>
    /// The angles, 100 to 170, lie to one side of straight up, so the leaves and chips are swept
    /// off sideways, not scattered evenly. They live about as long as the smoke, up to 0.6.
    /// </summary>
    private static Node Wipe() =>
        Emitter(
            0,
            Smoke(36, new(4.2f, 2.8f), size: 2.6f)
                .With(
                    new ParticleSystem(Sprites.Scene("Fx_Leaf"), Sprites.Scene("Fx_Chip"))
                    {
                        Burst = 28,
                        ShapeScale = new(4, 2.6f),
                        Speed = (2, 5),
                        Angle = (100, 170),
                        Spin = (-500, 500),
                        StartScale = (1.2f, 1.8f),
                        Lifetime = (0.45f, 0.6f),
                        Gravity = 5,
                    }
                )
        );

    /// <summary>
    /// Sets neither Burst, Rate nor Loop, so the number of sparkles rests on the defaults of
    /// ParticleSystem.
    /// </summary>
    private static Node Decorated() =>
        Emitter(
            0,
            new ParticleSystem(Sprites.Scene("Fx_Sparkle"), Sprites.Scene("Fx_Star"))
            {
                Duration = 0.6f,
                Lifetime = (0.3f, 0.4f),
                Speed = (0.5f, 1.2f),
                Angle = s_Upwards,
                StartScale = (1.2f, 2),
                EndScale = 0.4f,
            }
        );

    private static Node Spark() => Emitter(0.8f, Stars(12, speed: 4));

    private static Node FastReception() =>
        Emitter(
            0.6f,
            new ParticleSystem(Sprites.Scene("Fx_Slip"))
            {
                Loop = true,
                Rate = 7,
                Speed = (2.6f, 3.4f),
                Angle = (55, 125),
                Spin = (-300, 300),
                Gravity = 6,
                MaxParticles = 8,
            }
        );

    /// <summary>
    /// Registered under two names, EffectSpeedUp and EffectSpeedUp2, so a change here shows in
    /// both.
    /// </summary>
    private static Node SpeedUp() =>
        Emitter(
            0.3f,
            new ParticleSystem(Sprites.Scene("Fx_Haste"))
            {
                Loop = true,
                Rate = 4,
                ShapeScale = new(0.9f, 0.3f),
                Speed = (1.3f, 1.8f),
                Angle = s_Upwards,
                StartScale = (0.7f, 1),
                MaxParticles = 4,
            }
        );

    /// <summary>
    /// Builds its own root in place of Emitter, as pictures and a bar share it with the chips. Only
    /// the bar is under an Upright: the timber and the saw may be mirrored with their parent, but
    /// the bar must fill the same way.
    /// </summary>
    private static Node Building() =>
        new Node()
            .Sorted(ParticleOrder)
            .With(
                Picture("Fx_Timber"),
                Picture("Fx_Saw")
                    .Named("Saw")
                    .At(-0.1f, 0.44f)
                    .Rotated(20)
                    .With(Tween.Move(new(0.18f, 0.54f), 0.16f).Eased(Ease.InOutSine).Looping(yoyo: true)),
                new ParticleSystem(Sprites.Scene("Fx_Chip"))
                {
                    PlayOnEnable = true,
                    Loop = true,
                    Rate = 12,
                    Speed = (1.2f, 2.2f),
                    Angle = (40, 140),
                    Spin = (-400, 400),
                    Lifetime = (0.35f, 0.5f),
                    Gravity = 9,
                    MaxParticles = 8,
                }.At(-0.1f, 0.36f),
                new Upright().At(0, 0.9f).With(new ProgressBar().Scaled(1.2f))
            );

    /// <summary>A pillar of light that hides the change of clothes.</summary>
    private static Node ChangeCloth()
    {
        // Pairs of time and value, as shares of the tween. Since the scale runs from 0 to 1, the
        // value is the scale itself: over 0.9 seconds it overshoots to 1.1 at 0.135, stays at 1
        // from 0.27 to 0.675 and is back at 0 at the end. The clothes are covered only during that
        // middle stretch.
        var flare = Ease.Keyed((0, 0), (0.15f, 1.1f), (0.3f, 1), (0.75f, 1), (1, 0));
        return new Node().With(
            new Node("Role_Circle")
                .At(0, 0.25f)
                .Scaled(0)
                .With(Tween.Scale(1, 0.9f).From(0).Eased(flare).Named("Show"), Picture("Fx_Circle"), Picture("Fx_Beam"))
        );
    }

    /// <summary>The breath that spreads from a meditating tutor.</summary>
    private static Node Exercise() =>
        new Node().With(
            Picture("Fx_Halo")
                .At(0, 0.95f)
                .With(
                    Tween
                        .Together(
                            Tween.Scale(1.35f, 1.8f).From(0.7f),
                            Tween.Fade(1, 1.8f).From(0).Eased(Ease.ThereAndBack)
                        )
                        .Looping()
                        .Named("FadeOut")
                )
        );

    /// <summary>
    /// The lift goes on the particles and not on the root, whose position is left to whoever places
    /// the effect.
    /// </summary>
    private static Node Emitter(float lift, ParticleSystem particles) =>
        new Node().Sorted(ParticleOrder).With(particles.At(0, lift));

    /// <summary>
    /// Turns a fountain's single burst into a shower by adding a rate and a duration. The cap was
    /// already set from the burst, 8 * 4 = 32, and still holds for the whole shower.
    /// </summary>
    private static Node Gift(string sprite)
    {
        var shower = Fountain(sprite, burst: 8, speed: 6.5f);
        (shower.Rate, shower.Duration, shower.StartScale) = (24, 1.4f, (1.3f, 1.7f));
        return Emitter(0.8f, shower);
    }

    /// <summary>
    /// Speeds range from three quarters of the given one up to it: 3.4 gives 2.55 to 3.4. The cap
    /// is four times the burst, which leaves room for a caller that adds a rate, as Gift does.
    /// </summary>
    private static ParticleSystem Fountain(string sprite, int burst, float speed) =>
        new(Sprites.Scene(sprite))
        {
            Burst = burst,
            Speed = (speed * 0.75f, speed),
            Angle = (55, 125),
            Spin = (-200, 200),
            Lifetime = (0.5f, 0.65f),
            Gravity = 12,
            MaxParticles = burst * 4,
        };

    private static ParticleSystem Smoke(int burst, Vector2 area, float size) =>
        new(Sprites.Scene("Fx_Smoke"))
        {
            Burst = burst,
            ShapeScale = area,
            Speed = (0.6f, 1.8f),
            Lifetime = (0.4f, 0.6f),
            StartScale = (size * 0.7f, size),
            EndScale = 1.6f,
            Drag = 2,
        };

    /// <summary>
    /// Sets no angle, so the direction is the default of ParticleSystem. The slowest star has half
    /// the given speed: 4 gives 2 to 4.
    /// </summary>
    private static ParticleSystem Stars(int burst, float speed) =>
        new(Sprites.Scene("Fx_Star"), Sprites.Scene("Fx_Sparkle"))
        {
            Burst = burst,
            Speed = (speed * 0.5f, speed),
            Spin = (-240, 240),
            Lifetime = (0.45f, 0.6f),
            StartScale = (0.9f, 1.4f),
            EndScale = 0.5f,
            Drag = 3,
        };
}
