namespace MartialClub.Engine;

/// <summary>Throws out small pictures. Lengths are in the node's own units: pixels on a form, units in the world.</summary>
public class ParticleSystem(params Sprite?[] sprites) : Graphic
{
    private Particle[] m_Particles = [];
    private int m_Count;
    private bool m_Emitting;
    private float m_Elapsed;
    private float m_Owed;

    /// <summary>The last particle of a play has gone.</summary>
    public event Action? Stopped;

    /// <summary>Particles thrown at the start of each run.</summary>
    public int Burst { get; set; }

    /// <summary>Particles thrown a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 0.1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public int MaxParticles { get; init; } = 64;

    /// <summary>The box, around the pivot, in which particles are born.</summary>
    public Vector2 ShapeScale { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.7f);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>Directions in degrees; 90 is up.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    public (float Min, float Max) StartScale { get; set; } = (1, 1);
    public (float Min, float Max) Spin { get; set; }

    /// <summary>A factor on each particle's scale, reached at the end of its life.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The last share of a life, over which the particle fades out.</summary>
    public float FadeShare { get; set; } = 0.4f;

    public float Gravity { get; set; }

    /// <summary>How fast particles lose speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these; with none, the node's colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Particles stay behind when the node moves, and their positions are world positions.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>The live particles, to read or to move.</summary>
    public Span<Particle> Particles => m_Particles.AsSpan(0, m_Count);

    public bool IsPlaying => m_Emitting || m_Count > 0;

    /// <summary>This system, or one under it, is playing.</summary>
    public bool IsAlive => IsPlaying || ChildList.Exists(static child => child is ParticleSystem { IsAlive: true });

    /// <summary>Around the live particles, however they turn.</summary>
    protected internal override Rect? DrawnBounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var space = DrawingSpace;
            foreach (ref var particle in Particles)
            {
                if (Reach(particle, space) is { } reach)
                    (min, max) = (Vector2.Min(min, reach.Min), Vector2.Max(max, reach.Max));
            }
            return min.X <= max.X ? new Rect(min, max) : default;
        }
    }

    /// <summary>Marks where each particle may colour, so that what lies between them can be kept still.</summary>
    internal void Cover(Coverage coverage, in Matrix3x2 toScreen, Rect clip, float fringe)
    {
        var space = DrawingSpace;
        foreach (ref var particle in Particles)
        {
            if (Reach(particle, space) is { } reach)
                coverage.Mark(reach.Transform(toScreen).Intersect(clip).Grow(fringe));
        }
    }

    private Rect? Reach(in Particle particle, in Matrix3x2 space)
    {
        if (particle.Sprite is not { } sprite)
            return null;
        var corner = Vector2.Max(Vector2.Abs(sprite.Bounds.Min), Vector2.Abs(sprite.Bounds.Max));
        float scale = PixelSize * MathF.Abs(particle.Scale) * Math.Max(1, MathF.Abs(EndScale));
        return Rect.Around(Vector2.Transform(particle.Position, space), new Vector2(2 * corner.Length() * scale));
    }

    private Matrix3x2 DrawingSpace =>
        WorldSpace && Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>Starts a run, here and in the systems directly under this one.</summary>
    public void Play()
    {
        ForChildren(static child => child.Play());
        // Nothing would ever end a run on an inactive node.
        if (!ActiveInHierarchy)
            return;
        (m_Emitting, m_Elapsed, m_Owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more; what is in the air lives on.</summary>
    public void Stop()
    {
        ForChildren(static child => child.Stop());
        m_Emitting = false;
    }

    public void Clear()
    {
        ForChildren(static child => child.Clear());
        m_Count = 0;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        float braking = MathF.Exp(-Drag * seconds);
        int kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * braking - Vector2.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                m_Particles[kept++] = particle;
        }

        m_Count = kept;
        if (m_Emitting)
            EmitOver(seconds);
        if (!IsPlaying)
            Stopped?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        var space = DrawingSpace;
        foreach (ref var particle in Particles)
        {
            if (particle.Sprite == null)
                continue;
            float age = particle.Age / particle.Lifetime;
            float fade = FadeShare > 0 ? Maths.Clamp01((1 - age) / FadeShare) : 1;
            painter.Stamp(
                particle.Sprite,
                Vector2.Transform(particle.Position, space),
                particle.Scale * float.Lerp(1, EndScale, age),
                particle.Rotation,
                particle.Color.WithAlpha(particle.Color.A * fade)
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => (m_Emitting, m_Count) = (false, 0);

    private static float Draw((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void EmitOver(float seconds)
    {
        m_Owed += Rate * seconds;
        Emit((int)m_Owed);
        m_Owed %= 1;
        if ((m_Elapsed += seconds) < Duration)
            return;
        (m_Emitting, m_Elapsed) = (Loop, 0);
        if (Loop)
            Emit(Burst);
    }

    private void Emit(int count)
    {
        if (m_Particles.Length == 0)
            m_Particles = new Particle[MaxParticles];
        for (; count > 0 && m_Count < m_Particles.Length; count--)
        {
            var place = ShapeScale * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
            m_Particles[m_Count++] = new Particle
            {
                Position = WorldSpace ? ToWorld(place) : place,
                Velocity = Maths.Heading(Draw(Angle)) * Draw(Speed),
                Lifetime = Draw(Lifetime),
                Scale = Draw(StartScale),
                Rotation = Spin == default ? 0 : Chance.Value * 360,
                Spin = Draw(Spin),
                Color = Colors.Length > 0 ? Chance.Pick(Colors) : Color,
                Sprite = Chance.Pick(sprites),
            };
        }
    }

    private void ForChildren(Action<ParticleSystem> action)
    {
        foreach (var child in ChildList)
        {
            if (child is ParticleSystem system)
                action(system);
        }
    }
}
