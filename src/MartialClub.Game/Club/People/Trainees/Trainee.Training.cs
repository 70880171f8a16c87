/*
 * Runs a lesson from StartTraining to StopTraining. EnterTrainingArea moves him to his place and
 * calls Practise, which sets m_TrainingClip; while that is null no lesson is under way, and the
 * update and event handlers leave the lesson alone. Trainee.OnUpdate then drives UpdateTraining,
 * which counts m_WaitTime up to m_TrainingDuration on the bar. A full bar ends the lesson only in
 * a NotFixedArena; elsewhere StopTraining has to be called from outside. SuspendTrain and
 * ResumeTrain hold the count in between.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.DRDialog;

namespace MartialClub.Game;

/// <summary>His time at an arena, from vanishing out of its queue to paying for the lesson.</summary>
public sealed partial class Trainee
{
    private const float RestBubbleHeight = 0.8f;

    private readonly EntitySlot<SpeedUpEffect> m_SpeedUp = new();
    private readonly EntitySlot<ReceptionBubbleEffect> m_RestBubble = new();
    /// <summary>
    /// Seconds the lesson takes. Change it only together with m_WaitTime, as OnDoubleStudy does, or
    /// the bar jumps.
    /// </summary>
    private float m_TrainingDuration;

    /// <summary>What he is practising. None while he is still appearing, or has finished.</summary>
    private string? m_TrainingClip;

    /// <summary>From appearing at his training place until he is back in the aisle.</summary>
    public bool InTrainingArea { get; private set; }

    /// <summary>He has dozed off.</summary>
    public bool SuspendTraining { get; private set; }

    public float TrainingProgress => m_ProgressBar.Progress;

    /// <summary>
    /// Holds only while Area is a training area with an arena; it fails at a counter and once he is
    /// on his way out.
    /// </summary>
    private BaseArena Ground => ((TrainingArea)Area!).Arena!;

    private static float StudySpeed => Game.InDoubleStudy ? 2 : 1;

    public void StartTraining(Vector2 trainingPosition, Facility? facility)
    {
        // The base version, because his own override would set the status to Wait and play the
        // waiting clip.
        base.StopMove();
        CurrentStatus = TraineeStatus.Training;
        StartRoutine(EnterTrainingArea(trainingPosition, facility));
        // Frees his place in the queue but leaves Area set, so Ground keeps working. Being
        // unqueued also makes the later ResetBar put the bar under his feet.
        Dequeue();
    }

    /// <summary>Ends when he has appeared at his place and begins.</summary>
    public Wait WaitForTraining() => Wait.Until(() => m_TrainingClip != null);

    public void StopTraining()
    {
        // Cleared first, so that double study or a library upgrade during his departure no longer
        // touches the lesson.
        m_TrainingClip = null;
        ResetBar(shown: false);
        Pay(Ground.ArenaTeachIncome.GetRealIncome(), Overhead);
        // Taken and cleared in one go, so that one reward due at the arena is offered by this
        // trainee and not again by the next to finish.
        bool rewardOccurred = Ground.RewardOccurred;
        Ground.RewardOccurred = false;
        StartRoutine(LeaveTrainingAreaCor(rewardOccurred));
        if (Game.ClubInfo.Id == Constant.Configs.DefaultMapId)
            SettingExtension.SetTrainedCount(SettingExtension.GetTrainedCount() + 1);
    }

    /// <summary>
    /// Dozing keeps m_WaitTime as it is, so the lesson later goes on from the same point.
    /// </summary>
    public void SuspendTrain()
    {
        GameEntry.Entity.ShowEffectBubbleReceptionRest(
            ChildData(m_RestBubble, Constant.Entity.EffectBubbleReceptionRest, RestBubbleHeight)
        );
        ShowStoppedReceptionGuide(SettingExtension.GetDisableFacilityGuideTimes());
        SetSuspended(true);
    }

    public void UpdateSuspendProgress(float value) => m_RestBubble.Entity?.UpdateProgress(value);

    /// <summary>
    /// The bubble and the guide hand go at once, but the lesson stays suspended until the spark in
    /// ResumeTrainCor has ended.
    /// </summary>
    public void ResumeTrain()
    {
        m_RestBubble.Hide();
        HideGuideHand();
        StartRoutine(ResumeTrainCor());
    }

    /// <summary>
    /// Levels count from 0, and those beyond the last clip keep the last one: with three clips,
    /// level 1 gives the second and level 5 the third. Types without a clip of their own get the
    /// waiting clip.
    /// </summary>
    private static string TrainingClip(ArenaType type, int libraryLevel)
    {
        string[] clips = type switch
        {
            ArenaType.Wooden => AnimationMu,
            ArenaType.PlumPile => AnimationMei,
            ArenaType.Stone => AnimationShi,
            ArenaType.TieTouGong => AnimationTie,
            ArenaType.Balance => AnimationPing,
            ArenaType.Sword => AnimationSword,
            ArenaType.Dart => AnimationDart,
            ArenaType.Archery => AnimationArchery,
            ArenaType.Pole => AnimationPole,
            _ => [AnimationWait],
        };
        return clips[Math.Min(libraryLevel, clips.Length - 1)];
    }

    private IEnumerator EnterTrainingArea(Vector2 position, Facility? facility)
    {
        CachedAnimation.Play(AnimationOut);
        yield return WaitForAnimationCompleted(AnimationOut);

        CachedAnimation.Play(AnimationIn);
        InTrainingArea = true;
        Node.WorldPosition = position;
        LookAt(Area!.Side == AreaPosition.Left ? 1 : -1);
        yield return WaitForAnimationCompleted(AnimationIn);

        facility?.StartAction();
        // Also sets m_WaitTime to 0; it may still hold time from his wait or registration.
        ResetBar(shown: true);
        // Taken now rather than on entering, so that double study begun or ended meanwhile counts.
        m_TrainingDuration = Ground.CalTrainDuration();
        Practise(Ground.ArenaInfo.Level, StudySpeed);
        if (Game.InDoubleStudy)
            ShowSpeedUp();
    }

    /// <summary>
    /// Serves both the start of a lesson and a change of library level during one. Setting
    /// m_TrainingClip is what ends WaitForTraining and lets UpdateTraining count.
    /// </summary>
    private void Practise(int libraryLevel, float speed)
    {
        m_TrainingClip = TrainingClip(Ground.ArenaInfo.Type, libraryLevel);
        CachedAnimation.ResetSpeeds();
        CachedAnimation.SetSpeed(m_TrainingClip, speed);
        CachedAnimation.CrossFade(m_TrainingClip, FadeSeconds);
    }

    /// <summary>A fixed arena moves him along its course, and itself ends the training.</summary>
    private void UpdateTraining(float elapseSeconds)
    {
        UpdateSortingOrder();
        // The order matters, since AdvanceBar moves the time on as well as testing it. It must
        // come after the checks for a running, unsuspended lesson, and before the arena check so
        // that the bar also fills in a fixed arena.
        if (
            m_TrainingClip != null
            && !SuspendTraining
            && AdvanceBar(m_TrainingDuration, elapseSeconds)
            && Ground is NotFixedArena
        )
            StopTraining();
    }

    private void SetSuspended(bool suspended)
    {
        SuspendTraining = suspended;
        m_ProgressBar.Active = !suspended;
        // Speed 0 holds him in mid-clip. On resuming, StudySpeed is read afresh, so double study
        // begun or ended while he dozed counts.
        if (m_TrainingClip != null)
            CachedAnimation.SetSpeed(m_TrainingClip, suspended ? 0 : StudySpeed);
    }

    private IEnumerator ResumeTrainCor()
    {
        yield return Spark();
        SetSuspended(false);
        SayLine(TriggerPosition.SpecificArenas, ConditionType.TraineeResumeTraining);
    }

    private void ShowSpeedUp()
    {
        // Both the start of a lesson and the start of double study ask for the effect, so one
        // already taken is kept.
        if (!m_SpeedUp.IsTaken)
            GameEntry.Entity.ShowEffectSpeedUp(ChildData(m_SpeedUp, Constant.Entity.EffectSpeedUp));
    }

    /// <summary>
    /// The effect is loaded separately, so it is started here, once it hangs on him; other children
    /// are ignored.
    /// </summary>
    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData) =>
        (child as SpeedUpEffect)?.Play();

    private void OnClipEvent(string name)
    {
        if (m_TrainingClip == null || Ground is not NotFixedArena arena)
            return;
        // The clip's event and the facility he is using must fit each other; any other pair, or no
        // facility, does nothing.
        switch (name, arena.GetFaility(this))
        {
            case (FigureEvent.DummyHit, WoodDummyFacility dummy):
                dummy.PlayAnimationShake();
                break;
            case (FigureEvent.BoardHit, StoneBoardFacility board):
                board.ChangeBrokenImage(arena.ArenaInfo.Level + 1);
                break;
            case (FigureEvent.TargetHit, ArcheryFacility target):
                target.ChangeToBroken();
                break;
        }
    }

    /// <summary>The lesson gets shorter or longer, and the bar stays where it is.</summary>
    private void OnDoubleStudy(object? sender, DoubleStudyEventArgs e)
    {
        if (m_TrainingClip == null)
            return;
        // At 6 of 10 seconds the share is 0.6, so a new duration of 5 puts m_WaitTime at 3. The
        // clamp is for the last step, which can carry m_WaitTime past the duration.
        float share = Maths.Clamp01(m_WaitTime / m_TrainingDuration);
        m_TrainingDuration = Ground.CalTrainDuration();
        m_WaitTime = share * m_TrainingDuration;
        if (e.Active)
        {
            ShowSpeedUp();
            return;
        }
        m_SpeedUp.Hide();
        // One who dozes at a resting facility stays still until it works again.
        if (!SuspendTraining)
            CachedAnimation.SetSpeed(m_TrainingClip, 1);
    }

    private void OnUpgradeLibrary(object? sender, UpgradeLibraryEventArgs e)
    {
        // The current speed is handed on, so one who dozes stays at 0 and double study keeps its
        // pace.
        if (m_TrainingClip != null && e.Type == Ground.ArenaInfo.Type)
            Practise(e.Level, CachedAnimation.GetSpeed(m_TrainingClip));
    }
}
