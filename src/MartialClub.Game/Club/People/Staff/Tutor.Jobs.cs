/*
 * Puts the tutor on an exercise place or behind a writing desk and back on his seat, with the
 * progress bar, effects and bubble of each job. GotoExercisePlace and GotoWritePlace both go
 * through TakeUp, which moves him, sets InExercising and plays the job's clip; BackToInner returns
 * him to idle. An exercise whose time is up turns to ExerciseFinished in CheckExercise and stays
 * so until he is sent back or takes up another job.
 */
namespace MartialClub.Game;

/// <summary>Exercising and writing. The places and desks keep the rules; he shows how it goes.</summary>
public sealed partial class Tutor
{
    private const string SitClip = "Trainer1_Sit";
    private const string WriteClip = "Trainer1_Write";
    private const float SeatHeight = 0.5f;
    private const float ExerciseEffectHeight = -0.33f;
    private const float ExpBubbleHeight = 0.95f;

    private readonly EntitySlot<ProgressBarEntity> m_ProgressBar = new();
    private readonly EntitySlot<BubbleExpEffect> m_ExpBubble = new();
    private readonly EntitySlot<ExerciseEffect> m_ExerciseEffect = new();
    private readonly EntitySlot<SpeedUpEffect> m_SpeedUp = new();

    /// <summary>How long his exercise takes, in seconds.</summary>
    public float CdTime { get; private set; }

    /// <summary>
    /// Read from the settings at each use. RestoreJob takes a number below zero to mean that he has
    /// no place.
    /// </summary>
    private int ExercisePlace => SettingExtension.GetTutorExcercisePosition(TutorId);

    private bool IsWritingFast => InExercising == TutorJob.Writing && SettingExtension.GetWriteSpeedUpStartTime() > 0;

    public void GotoExercisePlace(Node parent, float cd)
    {
        TakeUp(TutorJob.Exercising, parent, SitClip);
        CdTime = cd;
        GameEntry.Entity.ShowEffectExercise(
            ChildData(m_ExerciseEffect, Constant.Entity.EffectExercise, ExerciseEffectHeight)
        );
        // Comes last because the exercise may already be over, as after a restored job. It needs
        // CdTime, and it may replace the state and the bar that TakeUp has just set up.
        CheckExercise();
    }

    public void GotoWritePlace(Node parent)
    {
        Log.Debug($"[GotoWritePlace][Tutor Id:{TutorId}]");
        TakeUp(TutorJob.Writing, parent, WriteClip);
        ShowSpeedUp();
    }

    public void BackToInner()
    {
        MoveOnto(m_Seat, 0);
        // TakeUp cleared his sorting order so that he was drawn with his place; at his seat he
        // needs one of his own again.
        UpdateSortingOrder();
        // The speed-up effect needs no call here: once he is no longer writing, IsWritingFast is
        // false and WriteFast ends and hides it.
        m_ProgressBar.Hide();
        (InExercising, m_TeachTimer) = (TutorJob.Idle, 0);
        PlayAnimationWait();
    }

    /// <summary>
    /// Progress that comes before the bar has loaded is dropped; the next call shows the newer
    /// value.
    /// </summary>
    public void UpdateProgress(float progress) => m_ProgressBar.Entity?.UpdateProgress(progress);

    /// <summary>
    /// Counts from the next CheckExercise on, so a time shorter than what has already passed
    /// finishes the exercise there.
    /// </summary>
    public void UpdateExerciseTime(int time) => CdTime = time;

    /// <summary>Frees him at once. An exercise counts as done; a book that he is writing is lost.</summary>
    public void ForceAvailable()
    {
        if (InExercising == TutorJob.Idle)
            return;
        // The other branch takes both Exercising and ExerciseFinished, so an exercise cut short is
        // claimed in the same way as a finished one.
        if (InExercising == TutorJob.Writing)
            AbandonBook();
        else
            ClaimExercise();
        BackToInner();
    }

    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData)
    {
        if (child is SpeedUpEffect effect)
            StartRoutine(WriteFast(effect));
    }

    private void TakeUp(TutorJob job, Node place, string clip)
    {
        MoveOnto(place, SeatHeight);
        // He is drawn with his place: over its cushion, behind its desk.
        Node.SortingOrder = null;
        InExercising = job;
        CachedAnimation.Play(clip);
        GameEntry.Entity.ShowProgressBar(
            new ProgressBarData(m_ProgressBar.Renew(), Id, 0)
            {
                Position = new Vector2(0, 1.15f),
                Scale = new Vector2(1.2f, 1),
            }
        );
    }

    private void MoveOnto(Node? place, float height)
    {
        // The bubble and the exercise effect belong to the place he is leaving, so each move takes
        // them down first.
        m_ExpBubble.Hide();
        m_ExerciseEffect.Hide();
        Node.SetParent(place);
        Node.Position = new Vector2(0, height);
    }

    private void CheckExercise()
    {
        m_FramesUnchecked = 0;
        float elapsed = (float)Exercising.Elapsed(ExercisePlace);
        // With a CdTime of 60, 15 elapsed seconds fill a quarter of the bar, and exactly 60
        // finishes the exercise. A CdTime of 0 finishes at 0 elapsed, before any division.
        if (elapsed < CdTime)
        {
            UpdateProgress(elapsed / CdTime);
            return;
        }
        InExercising = TutorJob.ExerciseFinished;
        m_ProgressBar.Hide();
        GameEntry.Entity.ShowEffectBubbleExp(ChildData(m_ExpBubble, Constant.Entity.EffectBubbleExp, ExpBubbleHeight));
    }

    private void ShowSpeedUp()
    {
        // Reached both on sitting down to write and on a DoubleWrite event; the slot check keeps
        // the second call from asking for another effect.
        if (IsWritingFast && !m_SpeedUp.IsTaken)
            GameEntry.Entity.ShowEffectSpeedUp(ChildData(m_SpeedUp, Constant.Entity.EffectSpeedUp2));
    }

    private IEnumerator WriteFast(SpeedUpEffect effect)
    {
        effect.Play();
        CachedAnimation.SetSpeed(WriteClip, 2);
        // Ends when the speed-up's start time is no longer above zero or when he stops writing.
        // The clip's speed must then go back to 1, or his next book would still be written at
        // double pace.
        yield return Wait.While(() => IsWritingFast);
        CachedAnimation.SetSpeed(WriteClip, 1);
        m_SpeedUp.Hide();
    }

    private void ClaimExercise()
    {
        Exercising.End(ExercisePlace, TutorData);
        Exercising.CountForTask();
    }

    private void AbandonBook() => Writing.Clear(SettingExtension.GetTutorWritePosition(TutorId));
}
