/*
 * Swaps in a damaged sprite, fades it out, and puts the whole sprite back while nothing can be
 * seen.
 */
namespace MartialClub.Game;

/// <summary>A picture that shows damage, fades out, and fades in again whole.</summary>
internal sealed class Breakable(Sprite? whole) : SpriteRenderer(whole)
{
    private readonly Tween m_Fade = Tween
        .Fade(0, 0.8f)
        .From(1)
        .Eased(Ease.Keyed((0.3f, 0), (0.5f, 1), (0.55f, 1), (0.8f, 0)));
    private Routine? m_Mending;

    /// <summary>
    /// Setting it also changes the picture at once, even during a break. The initializer fills only
    /// the backing field, so the constructor hands the sprite to the base as well.
    /// </summary>
    public Sprite? Whole
    {
        get;
        set => Sprite = field = value;
    } = whole;

    public void Break(Sprite? damaged)
    {
        // Otherwise the swap of an earlier break would show the picture whole in the middle of
        // this one.
        m_Mending?.Stop();
        m_Mending = StartRoutine(ShowDamage(damaged));
    }

    protected override void OnAwake() => Add(m_Fade);

    private IEnumerator ShowDamage(Sprite? damaged)
    {
        Sprite = damaged;
        m_Fade.Restart();
        // Half the duration is the ease's key 0.5, where the picture has faded out completely.
        yield return Wait.Seconds(m_Fade.Duration / 2);
        Sprite = Whole;
    }
}
