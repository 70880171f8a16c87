namespace MartialClub.Game;

/// <summary>The shower of coins or jade as the gift boy empties his bag.</summary>
public sealed class GiftBoyCoinEffect : ParticleEffect
{
    public void Play() => Particles.Play();

    public Wait WaitForEffectCompletion() => Wait.Seconds(Particles.Duration);
}
