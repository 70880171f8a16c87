namespace MartialClub.Game;

/// <summary>A stepping stone. Beside some of them a whirlpool lies in wait.</summary>
public sealed class Stone : SpriteRenderer
{
    private const string Show = "Show";

    private static readonly Vector2 s_SwirlOffset = new(-0.3f, -0.75f);

    private static readonly ClipSet s_SwirlClips = new(
        new Clip("Calm", 3)
            .Key("Tilt/Water", Channel.Rotation, new Curve([(0, 0), (1, -360)], linear: true))
            .Set("Tilt", Channel.Alpha, 0.55f),
        new Clip("Spin", 0.4f)
            .Key("Tilt/Water", Channel.Rotation, new Curve([(0, 0), (1, -360)], linear: true))
            .Set("Tilt", Channel.ScaleX, 1.7f)
            .Set("Tilt", Channel.ScaleY, 1.7f)
    );

    private readonly ParticleSystem? m_Splash;

    /// <summary>Lays the stone, and its whirlpool, in a line.</summary>
    public Stone(Node line, Vector2 position, bool hasSwirl)
    {
        int number = line.Children.Count;
        (Sprite, Position) = (Sprites.Adventure($"Stone{number % 3 + 1}"), position);
        if (hasSwirl)
        {
            Swirl = new Animator(s_SwirlClips, "Calm", (Show, "Spin"))
                .Named($"Swirl{number}")
                .At(position + s_SwirlOffset)
                .With(
                    new Node("Tilt").Scaled(1, 0.55f).With(Scenery.Picture("Swirl").Named("Water")),
                    m_Splash = Scenery.Spray("Drop", 14)
                );
        }

        line.Add(Swirl, this);
    }

    public Animator? Swirl { get; }

    /// <summary>Asked for every frame of a fall; the splash starts with the first.</summary>
    public void PlayAnimationSpin()
    {
        if (Swirl == null || Swirl.GetBool(Show))
            return;
        Swirl.SetBool(Show, true);
        m_Splash?.Play();
    }

    public void PlayAnimationRestore() => Swirl?.SetBool(Show, false);
}
