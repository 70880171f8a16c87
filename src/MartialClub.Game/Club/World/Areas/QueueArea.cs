namespace MartialClub.Game;

/// <summary>An area at which trainees queue.</summary>
public abstract class QueueArea : BaseArea
{
    protected const float GapInQueue = 0.5f;

    protected QueueArea(float width, float height, AreaPosition side, Vector2 entrance)
        : base(width, height)
    {
        Side = side;
        Add(Entrance = new Node(nameof(Entrance)).At(entrance));
    }

    /// <summary>The side of the club that it is on.</summary>
    public AreaPosition Side { get; }

    public Node Entrance { get; }

    /// <summary>Trainees who are heading for the area or are in it.</summary>
    public int TotalTraineeCount { get; private set; }

    protected int MaxQueueLength { get; set; } = 6;

    /// <returns>False when there is no room.</returns>
    public abstract bool Enqueue(Trainee trainee);

    /// <summary>Puts a restored trainee back into the queue that he stood in.</summary>
    public abstract void Enqueue(Trainee trainee, int index);

    public abstract bool Dequeue(Trainee trainee);

    /// <summary>Serves the head of the queue.</summary>
    public abstract void StartAction(Trainee trainee);

    public virtual void StopAction(Trainee trainee) { }

    public virtual int GetMaxTraineeCount() => MaxQueueLength;

    public Vector2 GetEntrancePosition() => Entrance.WorldPosition;

    public void MoveToArea() => TotalTraineeCount++;

    public void LeaveArea() => TotalTraineeCount--;

    public override void OnHide()
    {
        base.OnHide();
        TotalTraineeCount = 0;
    }

    /// <summary>Restored trainees come back in any order.</summary>
    protected static void InsertByOrder(List<Trainee> queue, Trainee trainee) =>
        queue.Insert(queue.FindLastIndex(other => other.QueueOrder <= trainee.QueueOrder) + 1, trainee);

    /// <summary>
    /// Takes a trainee out of a queue; those behind him move up. Those ahead keep their places: moving them up too
    /// would give two trainees the same place when one leaves from the middle.
    /// </summary>
    protected static bool RemoveFrom(List<Trainee> queue, Trainee trainee)
    {
        int place = queue.IndexOf(trainee);
        if (place < 0)
            return false;
        queue.RemoveAt(place);
        MoveUp(queue, place);
        return true;
    }

    /// <summary>The one whose turn it is. A queue that has lost its head unnoticed moves up a place instead.</summary>
    protected static Trainee? FindHead(List<Trainee> queue)
    {
        if (queue is [{ QueueOrder: 0 } head, ..])
            return head;
        MoveUp(queue, 0);
        return null;
    }

    private static void MoveUp(List<Trainee> queue, int from)
    {
        for (int i = from; i < queue.Count; i++)
            queue[i].QueueOrder = Math.Max(0, queue[i].QueueOrder - 1);
    }
}
