namespace MartialClub.Game;

/// <summary>An effect that is one particle system.</summary>
public abstract class ParticleEffect : ChildEffect
{
    protected ParticleSystem Particles => field ??= Node.FindFirst<ParticleSystem>()!;
}
