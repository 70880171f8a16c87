using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>A visitor who registers, trains and pays, or an inner trainee in his yard.</summary>
public sealed partial class Trainee : AIEntity
{
    private const int NotQueued = -1;

    private const float BarOverHead = 1.27f;
    private const float BarUnderFeet = -0.17f;

    private ProgressBar m_ProgressBar = null!;

    /// <summary>How long he has been waiting, registering or training.</summary>
    private float m_WaitTime;

    public TraineeStatus CurrentStatus { get; private set; }

    /// <summary>Where he queues or is heading; none on the way out or to the inner court.</summary>
    public QueueArea? Area { get; private set; }

    /// <summary>What he has come to learn; none until he is admitted.</summary>
    public ArenaType Arena { get; private set; }

    /// <summary>The number of his counter, 0 at an arena, or -1 outside any queue.</summary>
    public int QueueIndex { get; set; } = NotQueued;

    /// <summary>His place in the queue, 0 at its head, or -1.</summary>
    public int QueueOrder { get; set; } = NotQueued;

    public bool Leaving { get; private set; }

    public bool MovingToInner { get; private set; }

    public AreaPosition SpawnPosition => Data.SpawnPosition;

    public AdventureType AdventureType => Data.AdventureType;

    public bool IsGuideRole => Data.IsGuideRole;

    private TraineeData Data => (TraineeData)EntityData;

    private bool IsQueued => QueueIndex != NotQueued;

    private static GameScene Scene => Game.GameScene!;

    public override void LookAt(int direction)
    {
        base.LookAt(direction);
        m_ProgressBar.Scale = new Vector2(direction, 1);
    }

    public override void StopMove()
    {
        base.StopMove();
        CurrentStatus = TraineeStatus.Wait;
        CachedAnimation.Play(AnimationWait);
    }

    protected override void OnInit()
    {
        m_ProgressBar = Node.Get<ProgressBar>("SliderFrame");
        CachedAnimation.EventFired += OnClipEvent;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<FastReceptionEventArgs>(OnFastReception);
        Listen<DoubleStudyEventArgs>(OnDoubleStudy);
        Listen<UpgradeLibraryEventArgs>(OnUpgradeLibrary);
        Listen<TraineeRewardClickedEventArgs>(OnRewardClicked);

        (Arena, CurrentStatus) = (Data.Arena, Data.Status);
        (QueueIndex, QueueOrder) = (Data.QueueIndex, Data.QueueOrder);
        (Leaving, MovingToInner) = (Data.Leaving, Data.MovingToInner);
        SpeedAddition = Game.CuratorInfo.CurrentTraineeMoveSpeedUpEffectValue;
        RoleConfigs.Dress(DRRole.Table[Data.RoleId]);
        CachedAnimation.Play(AnimationWait);
        ResetBar(shown: false);
        LookAt(1);
        UpdateSortingOrder();
        Resume();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Arriving may have been his end.
        if (!Available)
            return;

        switch (CurrentStatus)
        {
            case TraineeStatus.Wait:
                UpdatePatience(elapseSeconds);
                break;
            case TraineeStatus.Moving:
                UpdateSortingOrder();
                break;
            case TraineeStatus.Registering:
                UpdateRegistration(elapseSeconds);
                break;
            case TraineeStatus.Training:
                UpdateTraining(elapseSeconds);
                break;
        }
        SetVisible(Utilities.ShowTrainee);
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        Area = null;
        QueueIndex = QueueOrder = NotQueued;
        Leaving = MovingToInner = InTrainingArea = SuspendReception = SuspendTraining = false;
        m_TrainingClip = null;
        RestoreProps();
        CachedAnimation.ResetSpeeds();
        CachedAnimation.Play(AnimationWait);
    }

    private void ResetBar(bool shown)
    {
        // At a counter it goes over his head, since the next in the queue stands in front of his feet.
        m_ProgressBar.Y = IsQueued ? BarOverHead : BarUnderFeet;
        m_WaitTime = 0;
        m_ProgressBar.UpdateProgress(0);
        m_ProgressBar.Active = shown;
    }

    /// <summary>Shows on the bar how much of a duration has passed, and counts on unless all of it has.</summary>
    /// <returns>True once the time is up.</returns>
    private bool AdvanceBar(float duration, float elapseSeconds)
    {
        m_ProgressBar.UpdateProgress(duration > 0 ? m_WaitTime / duration : 1);
        if (m_WaitTime >= duration)
            return true;
        m_WaitTime += elapseSeconds;
        return false;
    }
}
