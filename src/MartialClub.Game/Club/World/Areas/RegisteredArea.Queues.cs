using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

public sealed partial class RegisteredArea
{
    /// <summary>The room that the second in a queue leaves the first, beyond the usual gap.</summary>
    private const float FirstGapInQueue = 0.5f;
    private const float TailDistance = 0.6f;

    private readonly Dictionary<Trainee, Routine> m_Walks = [];

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // This also waits for the clerks: trainees are restored only once the scene, clerks and all, is ready.
        if (!GameController.Instance.IsAllTraineesLoaded)
            return;
        foreach (var queue in m_Queues)
        {
            if (queue.Count == 0)
                continue;
            // A queue that has lost its head closes up, and the other queues wait for the next frame.
            if (FindHead(queue) is not { } head)
                return;
            // Only one who stands at the counter registers: a restored trainee may still be walking up to it.
            if (head.CurrentStatus != TraineeStatus.Wait || !IsAtCounter(head))
                continue;
            if (Club.Arenas.Count > 0)
            {
                StartAction(head);
                continue;
            }
            head.ShowEffectBubble(
                DRDialog.TriggerPosition.Reception,
                DRDialog.ConditionType.ReceptionFailed,
                Emotion.Disappoint
            );
            head.LeaveClub();
            return;
        }
    }

    /// <summary>The working clerk with the shortest queue that has room; the earlier one of two alike.</summary>
    public RegisteredTrainer? FindBestRegisteredTrainer()
    {
        RegisteredTrainer? best = null;
        int shortest = MaxQueueLength;
        for (int slot = 0; slot < m_Queues.Count; slot++)
        {
            if (
                m_Queues[slot].Count < shortest
                && m_Trainers.GetValueOrDefault(FirstCounter + slot) is { Working: true } clerk
            )
                (best, shortest) = (clerk, m_Queues[slot].Count);
        }
        return best;
    }

    public override bool Enqueue(Trainee trainee)
    {
        if (trainee.QueueIndex != -1 || FindBestRegisteredTrainer() is not { } clerk)
            return false;
        var queue = QueueOf(clerk.Index);
        trainee.QueueIndex = clerk.Index;
        // Behind the last, rather than at the queue's length: a queue that has lost its head has a gap in its orders.
        trainee.QueueOrder = queue is [.., var last] ? last.QueueOrder + 1 : 0;
        queue.Add(trainee);
        m_Walks[trainee] = StartRoutine(WalkQueue(trainee, fromTail: true));
        return true;
    }

    public override void Enqueue(Trainee trainee, int index)
    {
        InsertByOrder(QueueOf(index), trainee);
        m_Walks[trainee] = StartRoutine(WalkQueue(trainee, fromTail: false));
    }

    public override bool Dequeue(Trainee trainee)
    {
        if (!m_Walks.Remove(trainee, out var walk))
            return false;
        walk.Stop();
        return RemoveFrom(QueueOf(trainee.QueueIndex), trainee);
    }

    public override void StartAction(Trainee trainee) =>
        trainee.StartRegister(GameController.Instance.InFastRegister ? 0 : RegisterDuration(trainee.QueueIndex));

    public Vector2 GetRegisteringPosition(int index) => InFrontOf(index, 0.5f);

    /// <summary>A trainee who leaves a counter steps back, and walks along the desk to its first counter.</summary>
    public Vector2[] GetDequeuePositions(int index) =>
        index == FirstCounter ? [InFrontOf(index, 1)] : [InFrontOf(index, 1), InFrontOf(FirstCounter, 1)];

    private static float RegisterDuration(int index)
    {
        int level = Club.GetReception(index)?.GetLevel(ReceiptionAttribute.Speed) ?? 0;
        // The counter's own row, as its upgrade reads it: the table holds the levels of each counter apart.
        var row =
            DRReception.Find(index + 1, level)
            ?? throw new DataTableException($"Counter {index} has no level {level}.");
        return row.Para * (1 - Math.Max(0, SettingExtension.GetReceptionSpeedAddition()));
    }

    private Vector2 InFrontOf(int index, float distance) =>
        new(m_Trainers[index].Node.WorldPosition.X, Counter.WorldPosition.Y - distance);

    private Vector2 PlaceInQueue(int index, int order) =>
        GetRegisteringPosition(index) - new Vector2(0, order > 0 ? GapInQueue * order + FirstGapInQueue : 0);

    private bool IsAtCounter(Trainee trainee) =>
        Vector2.Distance(trainee.Node.WorldPosition, GetRegisteringPosition(trainee.QueueIndex))
        <= trainee.NextWayPointDistance;

    /// <remarks>The clerk is there already: he is chosen to join, or restored trainees come once the desk is ready.</remarks>
    private IEnumerator WalkQueue(Trainee trainee, bool fromTail)
    {
        var (index, speed) = (trainee.QueueIndex, trainee.Speed);
        if (fromTail)
        {
            trainee.MoveWithoutPathFinding(
                speed,
                [PlaceInQueue(index, MaxQueueLength - 1) - new Vector2(0, TailDistance)]
            );
            yield return Wait.Until(() => trainee.ReachedEndOfPath);
        }

        while (!IsAtCounter(trainee) || trainee.QueueOrder > 0)
        {
            int order = trainee.QueueOrder;
            trainee.MoveWithoutPathFinding(speed, [PlaceInQueue(index, order)]);
            if (order == 0)
                yield break;
            yield return Wait.While(() => trainee.QueueOrder == order);
        }
    }
}
