namespace MartialClub.Game;

/// <summary>The stars of someone who wakes up. It hides itself when the last has gone.</summary>
public sealed class SparkEffect : ParticleEffect
{
    protected override void OnInit() => Particles.Stopped += Hide;

    protected override void Prepare() => Particles.Play();
}
