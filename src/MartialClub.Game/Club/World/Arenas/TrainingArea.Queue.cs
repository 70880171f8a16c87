namespace MartialClub.Game;

public sealed partial class TrainingArea
{
    private readonly List<Trainee> m_Trainees = [];

    /// <summary>The queue, from its head on.</summary>
    public IReadOnlyList<Trainee> Trainees => m_Trainees;

    public override bool Enqueue(Trainee trainee)
    {
        if (m_Trainees.Count >= MaxQueueLength)
            return false;
        (trainee.QueueIndex, trainee.QueueOrder) = (0, m_Trainees.Count);
        m_Trainees.Add(trainee);
        StartRoutine(WalkUp(trainee));
        return true;
    }

    public override void Enqueue(Trainee trainee, int index)
    {
        InsertByOrder(m_Trainees, trainee);
        StartRoutine(WalkUp(trainee));
    }

    /// <returns>Always true: whoever leaves the slot is out of its queue afterwards, whether he stood in it or not.</returns>
    public override bool Dequeue(Trainee trainee)
    {
        RemoveFrom(m_Trainees, trainee);
        return true;
    }

    public override void StartAction(Trainee trainee) => Arena?.StartTraining(trainee);

    public override void StopAction(Trainee trainee) => Arena?.StopTraining(trainee);

    /// <summary>Where a newcomer heads: beside the end that the queue will have once all before him are there.</summary>
    public Vector2 GetQueueEndPosition() =>
        GetEntrancePosition()
        + new Vector2(
            0.8f * AisleSide(Side) + Chance.Range(-0.2f, 0.3f),
            -GapInQueue * Math.Min(MaxQueueLength, TotalTraineeCount) + Chance.Range(-0.2f, 0.5f)
        );

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (Arena == null || !GameController.Instance.IsAllTraineesLoaded)
            return;
        if (
            FindHead(m_Trainees) is { CurrentStatus: not (TraineeStatus.Moving or TraineeStatus.Training) } head
            && Arena.HasFreePosition()
        )
            StartAction(head);
    }

    private IEnumerator WalkUp(Trainee trainee)
    {
        float speed = trainee.Speed;
        while (m_Trainees.Contains(trainee))
        {
            int order = trainee.QueueOrder;
            trainee.MoveWithoutPathFinding(speed, [GetEntrancePosition() - new Vector2(0, GapInQueue * order)]);
            if (order == 0)
                yield break;
            yield return Wait.While(() => trainee.QueueOrder == order);
        }
    }
}
