using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.DRDialog;

namespace MartialClub.Game;

/// <summary>From area to area, into and out of queues, and home.</summary>
public sealed partial class Trainee
{
    private static float MinSpeed => Param.MoveSpeed[0];

    public void MoveToArea(QueueArea? area, ReadOnlySpan<Vector2> targets) => MoveToArea(area, RandomSpeed(), targets);

    public void MoveToArea(QueueArea? area, float speed, ReadOnlySpan<Vector2> targets)
    {
        SetArea(area);
        MoveTo(speed, targets);
    }

    /// <returns>False when his area has no room.</returns>
    public bool Enqueue()
    {
        if (Area == null)
            return false;
        if (!IsGuideRole)
            Speed = MinSpeed;
        return Area.Enqueue(this);
    }

    public bool Dequeue()
    {
        if (Area == null || !Area.Dequeue(this))
            return false;
        QueueIndex = QueueOrder = NotQueued;
        return true;
    }

    /// <summary>Out through the middle door, and back to the side that he came from.</summary>
    public void LeaveClub()
    {
        Leaving = true;
        if (!IsQueued)
            Game.RemoveTrainee(this);
        var configs = Scene.Configs;
        var home = SpawnPosition == AreaPosition.Left ? configs.SpawnPositionLeft : configs.SpawnPositionRight;
        MoveToArea(
            null,
            [
                .. StepOutOfQueue(),
                Scene.GetMidDoorExitPosition(),
                Scene.GetMidDoorEntrancePosition(),
                home.WorldPosition,
            ]
        );
    }

    protected override void OnMoveStarted()
    {
        CurrentStatus = TraineeStatus.Moving;
        CachedAnimation.Play(AnimationWalk);
    }

    protected override void OnTargetReached()
    {
        if (CurrentStatus != TraineeStatus.Moving)
            return;
        StopMove();
        UpdateSortingOrder();
        if (MovingToInner)
            EnterInnerCourt();
        else if (Area == null && Leaving)
            Hide();
        else if (Area != null && !IsQueued)
            JoinQueue();
    }

    private static float RandomSpeed() => Chance.Range(MinSpeed, Param.MoveSpeed[1]);

    /// <summary>Every area counts those who are in it or on their way to it.</summary>
    private void SetArea(QueueArea? area)
    {
        Area?.LeaveArea();
        Area = area;
        Area?.MoveToArea();
    }

    /// <summary>
    /// A trainee who was saved with the club goes on where he was. Whoever has an area is counted by it, also one who
    /// waits at a desk unqueued, since he will leave it one day and be counted out.
    /// </summary>
    private void Resume()
    {
        SetArea(
            Data.Area switch
            {
                AreaType.Registered => Scene.Configs.RegisteredAreas[Data.AreaIndex],
                AreaType.Training => Scene.Configs.TrainingAreas[Data.AreaIndex],
                _ => null,
            }
        );
        if (MovingToInner)
            Game.MoveToConvert(1);
        if (IsQueued)
            Area?.Enqueue(this, QueueIndex);
        else if (CurrentStatus == TraineeStatus.Moving)
            MoveTo(RandomSpeed(), Data.TargetIndex, Data.Targets.Length > 0 ? Data.Targets : [Data.Position]);
    }

    /// <summary>At a full desk he stays, and the club tries again for him while his patience lasts.</summary>
    private void JoinQueue()
    {
        if (Enqueue())
            Game.RemoveTrainee(this);
        else if (Area is TrainingArea)
            TurnAway(TriggerPosition.AllArena, ConditionType.ArenaFull, Emotion.Angry);
    }

    /// <returns>The points that take him clear of the desk, if he stood at one.</returns>
    private Vector2[] StepOutOfQueue()
    {
        if (!IsQueued)
            return [];
        var points = (Area as RegisteredArea)?.GetDequeuePositions(QueueIndex) ?? [];
        Dequeue();
        return points;
    }

    private void TurnAway(TriggerPosition position, ConditionType condition, Emotion emotion)
    {
        ShowEffectBubble(position, condition, emotion);
        LeaveClub();
    }

    private void GoToInnerCourt()
    {
        MovingToInner = true;
        Game.MoveToConvert(1);
        MoveToArea(null, [Scene.GetInnerDoorEntrancePosition(), Scene.GetWaitForConvertedPosition()]);
    }

    private void EnterInnerCourt()
    {
        Game.MoveToConvert(-1);
        int club = Game.ClubInfo.Id;
        int waiting = SettingExtension.GetInnerTraineeCount(club, AdventureType.None);
        if (waiting < SettingExtension.GetInnerCapacity(club, AdventureType.None))
            SettingExtension.SetInnerTraineeCount(club, AdventureType.None, waiting + 1);
        Fire(ChangeAbleToConvertEventArgs.Fill());
        Hide();
    }
}
