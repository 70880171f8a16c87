namespace MartialClub.Game;

// Now and then a trainee slacks off, until his rest is over or the player has tapped him awake.
public partial class NotFixedArena
{
    private const int MinFacilitiesForRest = 2;

    /// <summary>Counts towards the next rest, or into the one under way.</summary>
    private float m_TraineeRestCheckTimer;
    private int m_TraineeRestCheckInterval;
    private bool m_TraineeRestingClicked;

    public Trainee? RestingTrainee { get; private set; }

    private void UpdateRest(float elapseSeconds)
    {
        if (m_Facilities.Count < MinFacilitiesForRest || m_Trainings.Count == 0)
            return;
        if (GameController.Instance.InDoubleStudy)
        {
            EndRest();
            return;
        }

        m_TraineeRestCheckTimer += elapseSeconds;
        if (RestingTrainee != null)
        {
            float duration = Param.Trainee_RelaxCloseTime;
            // Taps can carry the timer past the end before the rest ends, which would turn the fill negative.
            RestingTrainee.UpdateSuspendProgress(Maths.Clamp01(1 - m_TraineeRestCheckTimer / duration));
            if (m_TraineeRestCheckTimer >= duration)
                EndRest();
        }
        else if (m_TraineeRestCheckTimer >= m_TraineeRestCheckInterval && FindLeastAdvanced() is { } trainee)
        {
            StartRest(trainee);
        }
    }

    /// <summary>Among those really at work: one who is still appearing, or already leaving, has nothing to pause.</summary>
    private Trainee? FindLeastAdvanced()
    {
        Trainee? least = null;
        foreach (var (trainee, facility) in m_Trainings)
        {
            bool atWork =
                facility.InAction && trainee is { CurrentStatus: TraineeStatus.Training, SuspendTraining: false };
            if (atWork && (least == null || trainee.TrainingProgress < least.TrainingProgress))
                least = trainee;
        }
        return least;
    }

    private void StartRest(Trainee trainee)
    {
        var facility = m_Trainings[trainee];
        Log.Debug($"DisabledFacilityIndex:{facility.Index} all:{m_Trainings.Count}");
        RestingTrainee = trainee;
        facility.PauseAction();
        trainee.SuspendTrain();
        Trainer?.ShowEffectBubble();
        ResetTraineeRestCheckInterval();
    }

    private void EndRest()
    {
        if (RestingTrainee is not { } trainee)
            return;
        trainee.ResumeTrain();
        StartRoutine(ResumeFacility(trainee, m_Trainings[trainee]));
        RestingTrainee = null;
        ResetRestTimer();
    }

    private static IEnumerator ResumeFacility(Trainee trainee, Facility facility)
    {
        yield return Wait.While(() => trainee.SuspendTraining);
        facility.ResumeAction();
    }

    private void OnRestBubbleClicked(object? sender, ReceptionClickEventArgs e)
    {
        if (RestingTrainee == null || sender is not Trainee trainee || !m_Trainings.ContainsKey(trainee))
            return;
        if (!m_TraineeRestingClicked)
            SettingExtension.SetDisableFacilityGuideTimes(SettingExtension.GetDisableFacilityGuideTimes() + 1);
        m_TraineeRestingClicked = true;
        m_TraineeRestCheckTimer += Param.Trainee_RelaxCloseTime / Param.Relax_Click * e.Times;
    }

    private void ResetTraineeRestCheckInterval()
    {
        m_TraineeRestCheckInterval = DrawInterval(Param.Trainee_RelaxTime);
        ResetRestTimer();
    }

    private void ResetRestTimer() => (m_TraineeRestCheckTimer, m_TraineeRestingClicked) = (0, false);
}
