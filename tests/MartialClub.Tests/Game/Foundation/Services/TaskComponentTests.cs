/*
 * Checks how the task scheduler runs serial and parallel groups, frame by frame. Tasks write their
 * start and update into the shared m_Steps list, and Run turns each scheduler update into one line
 * of text. An empty line therefore means a frame in which no task did anything.
 */
namespace MartialClub.Tests;

public sealed class TaskComponentTests
{
    private readonly TaskComponent m_Scheduler = new();
    private readonly List<string> m_Steps = [];

    [Fact]
    public void ASerialGroupRunsOneTaskAtATimeAndGoesWhenEmpty()
    {
        AddTasks(m_Scheduler.CreateTaskGroup<SerialTaskGroup>("A"), 2);

        // Each task takes three frames: start, update, and one without steps before the next task
        // starts or the group goes.
        Assert.Equal(["start 1", "update 1", "", "start 2", "update 2", ""], Run(6));
        Assert.Empty(m_Scheduler.TaskGroups);
    }

    [Fact]
    public void AParallelGroupRunsAllButTheCanceled()
    {
        var group = m_Scheduler.GetAvailableTaskGroup<ParallelTaskGroup>();
        var tasks = AddTasks(group, 3);

        Assert.True(group.CancelTask(tasks[1]));
        // The task is already canceled, so a second attempt reports false.
        Assert.False(group.CancelTask(tasks[1]));
        Assert.Equal([tasks[0], tasks[2]], m_Scheduler.GetAllAvailableTasks<OneStepTask>());
        Assert.Equal(["start 1, start 3", "update 1, update 3", ""], Run(3));
        Assert.Empty(m_Scheduler.TaskGroups);
    }

    [Fact]
    public void ANameIsUniqueWithinAKindOfGroup()
    {
        m_Scheduler.CreateTaskGroup<SerialTaskGroup>("A");
        m_Scheduler.CreateTaskGroup<ParallelTaskGroup>("A");

        // The same name was accepted for a parallel group, so the kind is part of the key.
        Assert.Throws<InvalidOperationException>(() => m_Scheduler.CreateTaskGroup<SerialTaskGroup>("A"));
        Assert.Throws<ArgumentException>(() => m_Scheduler.CreateTaskGroup<SerialTaskGroup>(""));
    }

    private List<OneStepTask> AddTasks(TaskGroup group, int count)
    {
        // ToList matters: a lazy query would create new tasks at every enumeration, and the caller
        // would get others than those added.
        var tasks = Enumerable.Range(0, count).Select(_ => group.CreateTask<OneStepTask>()).ToList();
        foreach (var task in tasks)
        {
            // Must be set before the task starts, or its steps land in its own private list.
            task.Steps = m_Steps;
            group.AddTask(task);
        }

        return tasks;
    }

    /// <summary>
    /// Runs lazily, so the scheduler advances only as the caller reads the lines.
    /// </summary>
    private IEnumerable<string> Run(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            m_Steps.Clear();
            m_Scheduler.Update();
            yield return string.Join(", ", m_Steps);
        }
    }

    private sealed class OneStepTask : BaseTask
    {
        public List<string> Steps { get; set; } = [];

        public override void OnStart()
        {
            base.OnStart();
            Steps.Add($"start {SerialId}");
        }

        public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            Steps.Add($"update {SerialId}");
            OnCompleted();
        }
    }
}
