using static MartialClub.Game.DRDialog;

namespace MartialClub.Game;

/// <summary>Waiting for a counter, and registering at it.</summary>
public sealed partial class Trainee
{
    private const float GuideRegisterSeconds = 1;

    private float m_RegisteredDuration;

    /// <summary>His counter rests.</summary>
    public bool SuspendReception { get; private set; }

    /// <summary>Registers him, unless the club does not teach what he wants. One who came with an arena is sure of it.</summary>
    public void StartRegister(float duration)
    {
        float? raid = Game.DebuffReduceReceptionRate;
        if (Arena == ArenaType.None)
            Arena = Admission.Roll(Game.ClubInfo, raid ?? 0);
        if (Arena == ArenaType.None)
        {
            var reason = raid == null ? ConditionType.ReceptionFailed : ConditionType.ReceptionFailedByRobber;
            TurnAway(TriggerPosition.Reception, reason, Emotion.Disappoint);
            return;
        }

        StopMove();
        ResetBar(shown: true);
        CurrentStatus = TraineeStatus.Registering;
        m_RegisteredDuration = IsGuideRole ? GuideRegisterSeconds : duration;
        SuspendReception = !IsGuideRole && Game.BusinessMode?.StoppedReceptionIndex == QueueIndex;
    }

    public void StopReception(bool showBubble)
    {
        SuspendReception = true;
        if (showBubble)
            SayLine(TriggerPosition.Reception, ConditionType.ComplaintAfterReceptionRest);
    }

    public void ResumeReception() => SuspendReception = false;

    /// <summary>The tutorial waits for its trainee, so he must never give up.</summary>
    private void UpdatePatience(float elapseSeconds)
    {
        if (IsQueued || IsGuideRole || AdventureType != AdventureType.None || Area is TrainingArea)
            return;
        m_WaitTime += elapseSeconds;
        if (m_WaitTime < Param.WaitTime)
            return;
        m_WaitTime = 0;
        TurnAway(TriggerPosition.Reception, ConditionType.ReceptionTimeOut, Emotion.Angry);
    }

    private void UpdateRegistration(float elapseSeconds)
    {
        if (!SuspendReception && AdvanceBar(m_RegisteredDuration, elapseSeconds))
            OnRegisterEnd();
    }

    private void OnRegisterEnd()
    {
        ResetBar(shown: false);
        var clerk = ((RegisteredArea)Area!).Trainers[QueueIndex];
        clerk.PlayAnimationWork();
        Pay(Game.GetReceptionIncome(), clerk.Node.WorldPosition);

        // An arena from a saved record, or the tutorial's, may not stand in this club: he has nowhere to go but out.
        if (Scene.GetTrainingArea(Arena) is { } area)
            MoveToArea(area, IsGuideRole ? Speed : RandomSpeed(), [.. StepOutOfQueue(), area.GetQueueEndPosition()]);
        else
            LeaveClub();
        SettingExtension.AddHadRecruitedCount(1);
        Fire(RecruitedCountChangedEventArgs.Fill());
    }

    private void OnFastReception(object? sender, FastReceptionEventArgs e)
    {
        if (e.Active && CurrentStatus == TraineeStatus.Registering)
            m_WaitTime = m_RegisteredDuration;
    }
}
