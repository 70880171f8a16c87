namespace MartialClub.Game;

/// <summary>Particles that burst out and then fly to a point of the screen, as a reward does to the currency bar.</summary>
public sealed class ParticlesMove : ParticleSystem, ILateUpdatable
{
    private const float ArrivalDistance = 8;

    private Vector2 m_Target;
    private float m_DelayLeft;
    private float m_Pull;

    public ParticlesMove(Sprite? sprite)
        : base(sprite) => WorldSpace = true;

    public void Play(float delay, Node target) => Play(delay, target.WorldRect.Center);

    /// <summary>While it still plays, this only turns the particles to the new target.</summary>
    public void Play(float delay, Vector2 target)
    {
        (m_Target, m_DelayLeft, m_Pull) = (target, delay, 0);
        if (!IsPlaying)
            Play();
    }

    public Wait WaitForMoveCompletion() => Wait.While(() => IsAlive);

    void ILateUpdatable.LateUpdate()
    {
        if (Particles.IsEmpty || (m_DelayLeft -= Time.Delta) >= 0)
            return;
        m_Pull += Time.Delta;
        foreach (ref var particle in Particles)
            (particle.Position, particle.Velocity) = (Maths.Lerp(particle.Position, m_Target, m_Pull), Vector2.Zero);
        if (Vector2.Distance(Particles[^1].Position, m_Target) < ArrivalDistance)
            Clear();
    }
}
