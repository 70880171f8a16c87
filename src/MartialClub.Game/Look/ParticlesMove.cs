namespace MartialClub.Game;

/// <summary>Particles that burst out and then fly to a point of the screen, as a reward does to the currency bar.</summary>
public sealed class ParticlesMove : ParticleSystem, ILateUpdatable
{
    private const float ArrivalDistance = 0.01f;

    private Vector2 m_Target;
    private float m_Delay;
    private float m_Time;

    // How far along its way each particle's place in the buffer is, from 0 to 1.
    private float[] m_Speed = [];

    public ParticlesMove(Sprite? sprite)
        : base(sprite) => WorldSpace = true;

    public void Play(float delay, Node target) => Play(delay, target.WorldRect.Center);

    /// <summary>While it still plays, this only turns the particles to the new target.</summary>
    public void Play(float delay, Vector2 target)
    {
        (m_Target, m_Delay) = (target, Math.Max(delay, 0));
        Reset();
        if (!IsPlaying)
            Play();
    }

    public Wait WaitForMoveCompletion() => Wait.While(() => IsAlive);

    void ILateUpdatable.LateUpdate()
    {
        if (m_Time < m_Delay)
        {
            m_Time += Time.Delta;
            return;
        }

        var particles = Particles;
        if (particles.IsEmpty)
            return;
        for (int i = 0; i < particles.Length; i++)
        {
            m_Speed[i] = Math.Min(m_Speed[i] + Time.Delta, 1);
            particles[i].Position = Maths.Lerp(particles[i].Position, m_Target, m_Speed[i]);
            // Once pulled, a particle's own speed would only fight the pull.
            particles[i].Velocity = Vector2.Zero;
        }

        if (MathF.Abs(particles[^1].Position.Y - m_Target.Y) < ArrivalDistance)
            Clear();
    }

    private void Reset()
    {
        m_Time = 0;
        if (m_Speed.Length != MaxParticles)
            m_Speed = new float[MaxParticles];
        Array.Clear(m_Speed);
    }
}
