namespace MartialClub.Game;

/// <summary>The clerk of one counter.</summary>
public sealed class RegisteredTrainer : Trainer
{
    private const string WaitClip = "Reception_Wait";
    private const string WorkClip = "Reception_Work";

    private readonly EntitySlot<FastReceptionEffect> m_FastEffect = new();
    private readonly EntitySlot<ReceptionBubbleEffect> m_RestBubble = new();
    private Routine? m_Work;
    private Routine? m_Waking;

    /// <summary>The desk that she sits at.</summary>
    public AreaPosition Position => ((RegisteredTrainerData)Data).AreaPosition;

    /// <summary>False from dozing off until she is quite awake again.</summary>
    public bool Working { get; private set; }

    public override void PlayAnimationWait() => CachedAnimation.Play(WaitClip);

    /// <summary>Stamps a registration.</summary>
    public void PlayAnimationWork()
    {
        // Registrations can follow closer than the stamp lasts: the earlier stamp's return to waiting would cut
        // the new one short.
        m_Work?.Stop();
        m_Work = StartRoutine(Perform(WorkClip, WaitClip));
    }

    public void StopReception()
    {
        // A rest that begins while she is still waking up from the last one: the waking must not set her to work.
        m_Waking?.Stop();
        Working = false;
        GameEntry.Entity.ShowEffectBubbleReceptionRest(
            ChildData(m_RestBubble, Constant.Entity.EffectBubbleReceptionRest, SpeechHeight)
        );
        ShowStoppedReceptionGuide(SettingExtension.GetStoppedReceptionGuideTimes());
    }

    /// <param name="value">The share of her rest that is still to come.</param>
    public void UpdateProgress(float value) => m_RestBubble.Entity?.UpdateProgress(value);

    public void ResumeReception()
    {
        m_RestBubble.Hide();
        HideGuideHand();
        // Not only when her rest bubble is up: a rest that ends before the bubble has loaded would leave her
        // asleep at her counter for good.
        if (!Working && m_Waking is not { IsRunning: true })
            m_Waking = StartRoutine(WakeUp());
    }

    protected override void OnShow(object? userData)
    {
        Working = true;
        base.OnShow(userData);
        Listen<FastReceptionEventArgs>((_, e) => SetFastEffect(e.Active));
        SetFastEffect(Game.InFastRegister);
    }

    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData) =>
        (child as FastReceptionEffect)?.Play();

    private void SetFastEffect(bool shown)
    {
        if (!shown)
            m_FastEffect.Hide();
        else if (!m_FastEffect.IsTaken && IsVisible)
            GameEntry.Entity.ShowEffectFastReception(ChildData(m_FastEffect, Constant.Entity.EffectFastReception));
    }

    private IEnumerator WakeUp()
    {
        yield return Spark();
        Working = true;
        Say(
            DRDialog.Pick(DRDialog.TriggerPosition.Reception, DRDialog.ConditionType.ReceptionResumeWork),
            Emotion.None,
            SpeechHeight
        );
    }
}
