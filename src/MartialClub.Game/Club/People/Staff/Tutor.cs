/*
 * Keeps the tutor's present job and the timers that go with it. OnShow clears the state left from
 * an earlier showing, remembers his seat and starts RestoreJob, which sends him back to the
 * exercise place or desk saved in the settings. From then on OnUpdate plays the teaching clip
 * while he is idle and calls CheckExercise while he exercises.
 */
using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>A hired master: at his own seat, on an exercise place or behind a writing desk. He never walks between them.</summary>
public sealed partial class Tutor : Trainer
{
    private const float TeachInterval = 2;
    private const int ExerciseCheckFrames = 9;

    private Node? m_Seat;
    private float m_TeachTimer;
    private int m_FramesUnchecked;

    /// <summary>His row at his present level.</summary>
    public DRTutor TutorData => DRTutor.Current(TutorId);

    public TutorJob InExercising { get; private set; }

    /// <summary>He is back at the job that was saved for him.</summary>
    public bool ShowCompleted { get; private set; }

    private int TutorId { get; set; }

    public override void PlayAnimationWait() => CachedAnimation.Play(AnimationTutorWait);

    protected override bool ShouldChangeImage() => false;

    protected override void OnShow(object? userData)
    {
        // The building number in his role's row serves as his tutor id, by which his level row and
        // his saved places are found.
        TutorId = (int)DRRole.Table[((TrainerData)userData!).RoleId].Building;
        (InExercising, ShowCompleted) = (TutorJob.Idle, false);
        (CdTime, m_TeachTimer, m_FramesUnchecked) = (0, 0, 0);
        base.OnShow(userData);
        // Must follow base.OnShow, which attaches him to his parent, and precede RestoreJob, which
        // may move him away. BackToInner returns him to this node.
        m_Seat = Node.Parent;
        Listen<DoubleWriteEventArgs>((_, _) => ShowSpeedUp());
        StartRoutine(RestoreJob());
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // The timer grows only while he is idle, since the second test is skipped otherwise. He
        // teaches once more than 2 seconds have gathered.
        if (InExercising == TutorJob.Idle && (m_TeachTimer += elapseSeconds) > TeachInterval)
        {
            m_TeachTimer = 0;
            CachedAnimation.CrossFade(AnimationTrainerTeach, FadeSeconds);
        }
        else if (InExercising == TutorJob.Exercising && ++m_FramesUnchecked >= ExerciseCheckFrames)
        {
            // CheckExercise sets the frame count back to 0, so the check runs on every ninth frame
            // of an exercise.
            CheckExercise();
        }
    }

    private IEnumerator RestoreJob()
    {
        if (Game.BusinessMode != null)
        {
            yield return Wait.Until(() => Game.GameScene != null);
            // A saved exercise place goes before a saved desk. When both numbers are below zero he
            // stays on his seat.
            if (ExercisePlace >= 0)
                Game.GameScene!.FindExcerciseItem(ExercisePlace)?.StartExercise(this);
            else if (SettingExtension.GetTutorWritePosition(TutorId) is >= 0 and var desk)
                Game.GameScene!.FindWriteAreaItem(desk)?.StartWrite(this);
        }
        // Set even when there was no job to restore or no business mode, so whoever waits for it
        // is not held up.
        ShowCompleted = true;
    }
}
