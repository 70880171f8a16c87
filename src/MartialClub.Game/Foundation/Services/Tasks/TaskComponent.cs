namespace MartialClub.Game;

/// <summary>The scheduler of timed tasks. It runs every frame, whatever the procedure.</summary>
public sealed class TaskComponent
{
    private readonly LinkedList<TaskGroup> m_TaskGroups = [];

    public IReadOnlyCollection<TaskGroup> TaskGroups => m_TaskGroups;

    public T CreateTaskGroup<T>(string name)
        where T : TaskGroup, new()
    {
        if (HasTaskGroup<T>(name))
            throw new InvalidOperationException("Task group is existed");
        // Made new, like the tasks: a dropped group is held by nothing, so none is reused and none goes on numbering.
        var group = new T { Name = name };
        m_TaskGroups.AddLast(group);
        return group;
    }

    public T CreateTaskGroup<T>()
        where T : TaskGroup, new() => CreateTaskGroup<T>(Guid.NewGuid().ToString());

    /// <summary>The first group of a class, made if there is none.</summary>
    public T GetAvailableTaskGroup<T>()
        where T : TaskGroup, new() => m_TaskGroups.OfType<T>().FirstOrDefault() ?? CreateTaskGroup<T>();

    public T? GetTaskGroup<T>(string name)
        where T : TaskGroup
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Name is invalid");
        foreach (var group in m_TaskGroups)
        {
            if (group is T found && group.Name == name)
                return found;
        }

        return null;
    }

    public bool HasTaskGroup<T>(string name)
        where T : TaskGroup => GetTaskGroup<T>(name) != null;

    public T[] GetAllAvailableTasks<T>()
        where T : BaseTask => [.. m_TaskGroups.SelectMany(group => group.GetAllAvailableTasks<T>())];

    public void CancelAllTasks()
    {
        foreach (var group in m_TaskGroups.ToArray())
            group.CancelAllTasks();
    }

    /// <summary>Cancels every task and drops the groups at once.</summary>
    public void Clear()
    {
        CancelAllTasks();
        foreach (var group in m_TaskGroups)
            group.Clear();
        m_TaskGroups.Clear();
    }

    public void Update()
    {
        for (var node = m_TaskGroups.First; node != null; )
        {
            node.Value.OnUpdate(Time.Delta, Time.RealDelta);
            var next = node.Next;
            if (node.Value.Count == 0)
                node.List?.Remove(node);
            node = next;
        }
    }
}
