/*
 * Keeps the recruiter in his waiting clip and has him play the work clip at a fixed interval.
 * OnShow starts the Advertise loop, and Perform is given the waiting clip to follow the work.
 */
namespace MartialClub.Game;

/// <summary>The recruiter in the street, who beats his gong now and then.</summary>
public sealed class RecruitTrainer : Trainer
{
    private const string WaitClip = "Recuit_Wait";
    private const string WorkClip = "Recuit_Work";
    private const float AnimationPlayInterval = 10;

    protected override string Title => "Recruit Trainer";

    public override void PlayAnimationWait() => CachedAnimation.Play(WaitClip);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        StartRoutine(Advertise());
    }

    private IEnumerator Advertise()
    {
        while (true)
        {
            yield return Wait.Seconds(AnimationPlayInterval);
            // Started on its own and not waited for, so the length of the clip does not add to the
            // 10 seconds between beats.
            StartRoutine(Perform(WorkClip, WaitClip));
        }
    }
}
