namespace MartialClub.Game;

/// <summary>A burst that plays once a show, and that its owner waits for.</summary>
public abstract class TimedEffect(float seconds) : ParticleEffect
{
    private bool m_Completion;

    public void PlayEffect()
    {
        if (!m_Completion)
            StartRoutine(Burst());
    }

    public Wait WaitForCompletion() => Wait.Until(() => m_Completion);

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        m_Completion = false;
    }

    private IEnumerator Burst()
    {
        Particles.Play();
        yield return Wait.Seconds(seconds);
        m_Completion = true;
    }
}
