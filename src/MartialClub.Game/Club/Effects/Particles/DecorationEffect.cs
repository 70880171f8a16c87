/*
 * Sizes and times the sparkle from its data, then hides itself after a second.
 */
namespace MartialClub.Game;

/// <summary>A second of sparkle on something newly decorated.</summary>
public sealed class DecorationEffect : ParticleEffect
{
    private const float Seconds = 1;

    protected override void Prepare()
    {
        var data = (DecorationEffectData)EntityData;
        (Particles.ShapeScale, Particles.Rate) = (data.ShapeScale, data.ParticleCount);
        // Started only after the area and rate are set, lest it open with the last show's values.
        Particles.Play();
        StartRoutine(HideAfter(Seconds));
    }
}
