namespace MartialClub.Game;

/// <summary>Particles that flow from when their owner starts them until he stops them.</summary>
public abstract class LoopingEffect : ParticleEffect
{
    public void Play() => Particles.Play();

    public void Stop() => Particles.Stop();
}
