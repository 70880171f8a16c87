namespace MartialClub.Game;

/// <summary>A named list of tasks. The scheduler drops a group in the first frame that finds it empty.</summary>
public abstract class TaskGroup
{
    private readonly LinkedList<BaseTask> m_Tasks = [];
    private int m_TaskSerial;

    public string Name { get; internal set; } = "";

    /// <summary>The tasks in the order added, ended ones included until their next update.</summary>
    public IReadOnlyCollection<BaseTask> Tasks => m_Tasks;

    public int Count => m_Tasks.Count;

    protected LinkedListNode<BaseTask>? First => m_Tasks.First;

    public abstract void OnUpdate(float elapseSeconds, float realElapseSeconds);

    /// <summary>Makes a task for the caller to fill in and hand to <see cref="AddTask"/>.</summary>
    public T CreateTask<T>()
        where T : BaseTask, new()
    {
        // Made new, not pooled: nothing holds a task after its group lets it go.
        var task = new T();
        task.OnInit(++m_TaskSerial);
        return task;
    }

    public void AddTask(BaseTask task) => m_Tasks.AddLast(task);

    public bool CancelTask(BaseTask? task)
    {
        if (task is not { IsAvailable: true })
            return false;
        task.OnCancel();
        return true;
    }

    public void CancelAllSpecifiedTasks<T>()
        where T : BaseTask
    {
        foreach (var task in GetAllAvailableTasks<T>())
            CancelTask(task);
    }

    public void CancelAllTasks() => CancelAllSpecifiedTasks<BaseTask>();

    public T[] GetAllAvailableTasks<T>()
        where T : BaseTask => [.. m_Tasks.OfType<T>().Where(task => task.IsAvailable)];

    public void Clear()
    {
        foreach (var task in m_Tasks)
            task.Clear();
        m_Tasks.Clear();
    }

    /// <summary>One step a frame: a task is started, or updated, or removed once it has ended.</summary>
    protected void Advance(LinkedListNode<BaseTask> node, float elapseSeconds, float realElapseSeconds)
    {
        var task = node.Value;
        // A task that throws is logged and left as it stands; the other tasks and the frame go on.
        switch (task.State)
        {
            case TaskState.Waiting:
                Log.Guard(task, static task => task.OnStart());
                break;
            case TaskState.Running:
                Log.Guard(
                    (task, elapseSeconds, realElapseSeconds),
                    static frame => frame.task.OnUpdate(frame.elapseSeconds, frame.realElapseSeconds)
                );
                break;
            default:
                node.List?.Remove(node);
                task.Clear();
                break;
        }
    }
}
