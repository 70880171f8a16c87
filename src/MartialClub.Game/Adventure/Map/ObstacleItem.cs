/*
 * Shows an obstacle's icon and plays its destruction as a particle burst over a fading image.
 * OnShow sets the picture, PlayEffect starts the burst, and the two waits let a routine follow it.
 */
namespace MartialClub.Game;

/// <summary>The picture of an obstacle on its plate, which bursts apart when the right item is used on it.</summary>
public sealed class ObstacleItem : Node
{
    private readonly Image m_Image;
    private readonly ParticleSystem m_Particle;

    public ObstacleItem() =>
        this.With(
            m_Image = new Image(),
            m_Particle = new ParticleSystem(Sprites.UI("AdvMap_Chip"), Sprites.UI("U_Sparkle"))
            {
                Burst = 18,
                Duration = 0.6f,
                ShapeScale = new Vector2(80, 50),
                Speed = (200, 520),
                Gravity = 700,
                Drag = 1.5f,
                StartScale = (0.5f, 1),
                Spin = (-360, 360),
                Lifetime = (0.6f, 0.9f),
            }
        );

    public void OnShow(DRAdventureMapInfo mapInfo)
    {
        m_Image.Sprite = Sprites.UI(mapInfo.Icon);
        // Must follow the sprite, since the size is taken from it.
        m_Image.SetNativeSize();
        // Undoes the fade of PlayEffect, which would leave a reused item invisible.
        m_Image.Alpha = 1;
    }

    public void PlayEffect()
    {
        m_Particle.Play();
        m_Image.Play(Tween.Fade(0, 0.4f).Eased(Ease.Linear));
    }

    public Wait WaitForEffectPlaying() => Wait.Until(() => m_Particle.IsPlaying);

    /// <summary>
    /// Wait for playing before waiting for completion: this condition is already true when the
    /// burst has not yet begun.
    /// </summary>
    public Wait WaitForEffectCompletion() => Wait.Until(() => !m_Particle.IsPlaying);
}
