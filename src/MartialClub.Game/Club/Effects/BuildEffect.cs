/*
 * Runs the saw and fills the bar once the owner calls PlayEffect, while WaitForPlayCompletion lets
 * that owner wait for the end.
 */
namespace MartialClub.Game;

/// <summary>A saw at work, and a bar, where a facility is being built.</summary>
public sealed class BuildEffect : ChildEffect
{
    private const float PauseWhenFull = 0.1f;

    private bool m_PlayCompleted;

    public int Index => ((BuildEffectData)EntityData).Index;

    private ProgressBar Bar => field ??= Node.FindFirst<ProgressBar>()!;

    public void PlayEffect(float duration) => StartRoutine(Build(duration));

    public Wait WaitForPlayCompletion() => Wait.Until(() => m_PlayCompleted);

    protected override void Prepare()
    {
        m_PlayCompleted = false;
        Bar.UpdateProgress(0);
    }

    private IEnumerator Build(float duration)
    {
        m_PlayCompleted = false;
        Node.Get("Saw").Tweens[0].Restart();
        // A duration of 0 skips the loop, so nothing is divided by it. The last step may pass 1,
        // which the bar clamps.
        for (float timer = 0; timer < duration; )
        {
            timer += Time.Delta;
            Bar.UpdateProgress(timer / duration);
            yield return null;
        }

        yield return Wait.Seconds(PauseWhenFull);
        m_PlayCompleted = true;
    }
}
