/*
 * Replays the box clip for as long as the facility is in action, timed by a countdown in OnUpdate.
 * A pause freezes both the clip, by a speed of 0, and the countdown, so the two go on together.
 * Stopping the action only ends the replays: a clip already playing is left to run out.
 */
namespace MartialClub.Game;

/// <summary>A board that rocks in time with its trainee's throws.</summary>
public sealed class DartFacility : Facility
{
    private const string BoxClip = Constant.AnimationName.AnimationDartBox;

    private bool m_Paused;
    private float m_UntilReplay;

    protected override string Title => "Dart Facility";

    private ClipPlayer Clips => Node.Clips!;

    public override void StartAction()
    {
        base.StartAction();
        // With nothing left to wait for, the next update plays the clip at once.
        m_UntilReplay = 0;
    }

    public override void PauseAction() => SetPaused(true);

    public override void ResumeAction() => SetPaused(false);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<DoubleStudyEventArgs>((_, e) => Clips.SetSpeed(BoxClip, e.Active ? 2 : 1));
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        // A box hidden during a pause would otherwise leave the pool with its clip at speed 0 and
        // its updates skipped. This also takes back the speed of a double study.
        SetPaused(false);
        // Back to the first pose, or the pooled box would stand as its last throw left it.
        Clips.Sample(BoxClip, 0);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!InAction || m_Paused)
            return;
        if (m_UntilReplay <= 0)
        {
            // The clip does not loop, so its length is counted down here. With 0.1 s left, a frame
            // of 0.15 s takes the countdown to -0.05, and the next update starts the clip again.
            m_UntilReplay = Clips.GetLength(BoxClip);
            Clips.Play(BoxClip);
        }
        m_UntilReplay -= elapseSeconds;
    }

    protected override void ChangeApparatus(DRDecorate decoration)
    {
        Node.Get<SpriteRenderer>("Box1").Sprite = decoration.GetSprite(0);
        Node.Get<SpriteRenderer>("Dart1").Sprite = decoration.GetSprite(1);
    }

    private void SetPaused(bool paused)
    {
        m_Paused = paused;
        Clips.SetSpeed(BoxClip, paused ? 0 : 1);
    }
}
