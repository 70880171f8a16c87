namespace MartialClub.Game;

/// <summary>
/// The queues that turn waiting trainees into inner ones, one queue a kind. The saved counts and start time are the
/// truth; the tasks only carry them forward while the game runs.
/// </summary>
public static class Conversion
{
    public static readonly IReadOnlyList<AdventureType> Kinds =
    [
        AdventureType.Force,
        AdventureType.Agility,
        AdventureType.Skill,
    ];

    /// <summary>Seconds that one conversion takes, as the catch-up and the inner areas reckon them.</summary>
    public static float Period => Param.Switch_Time * (1 + CuratorEffect);

    /// <summary>The same seconds as a task adds them up; in floats the two may differ in the last place.</summary>
    public static float TaskDuration => Param.Switch_Time + Param.Switch_Time * CuratorEffect;

    private static float CuratorEffect => GameController.Instance.CuratorInfo.CurrentPersonTransformTimeDownEffectValue;

    /// <summary>Adds the task of one conversion that is already counted as ordered.</summary>
    public static void AddTask(AdventureType kind)
    {
        var queue = FindQueue(kind) ?? GameEntry.Task.CreateTaskGroup<SerialTaskGroup>(kind.ToString());
        var task = queue.CreateTask<SwitchTraineeTask>();
        task.AdventureType = kind;
        task.Duration = Param.Switch_Time;
        task.DurationAddition = Param.Switch_Time * CuratorEffect;
        queue.AddTask(task);
    }

    /// <summary>Drops a kind's tasks at once, so that none of them holds up a later one.</summary>
    public static void CancelTasks(AdventureType kind)
    {
        var queue = FindQueue(kind);
        queue?.CancelAllTasks();
        queue?.Clear();
    }

    public static bool IsRunning(AdventureType kind) => FindQueue(kind)?.Tasks.Any(task => task.IsAvailable) ?? false;

    /// <summary>Credits what has finished while no task ran, and queues the rest anew.</summary>
    public static void Restart(int mapId, AdventureType kind)
    {
        CancelTasks(kind);
        CatchUp(mapId, kind);
        for (int pending = SettingExtension.GetToBeConvertedCount(mapId, kind); pending > 0; pending--)
            AddTask(kind);
    }

    /// <summary>Moves ordered conversions into the kind's count and ends the one in progress.</summary>
    public static void Credit(int mapId, AdventureType kind, int count)
    {
        SettingExtension.SetToBeConvertedCount(
            mapId,
            kind,
            SettingExtension.GetToBeConvertedCount(mapId, kind) - count
        );
        SettingExtension.SetToBeConvertedTime(mapId, kind, DateTime.MinValue);
        SettingExtension.SetInnerTraineeCount(mapId, kind, SettingExtension.GetInnerTraineeCount(mapId, kind) + count);
        SettingExtension.SetTransformTraineeCount(
            mapId,
            kind,
            SettingExtension.GetTransformTraineeCount(mapId, kind) + count
        );
    }

    public static bool HasRoom(int mapId, AdventureType kind) =>
        SettingExtension.GetInnerTraineeCount(mapId, kind) + SettingExtension.GetToBeConvertedCount(mapId, kind)
        < SettingExtension.GetInnerCapacity(mapId, kind);

    /// <summary>Gives a kind, or the waiting area, the room that a new club has.</summary>
    public static void ResetCapacity(int mapId, AdventureType kind) =>
        SettingExtension.SetInnerCapacity(mapId, kind, Param.SwithLimit_Begin[(int)kind]);

    private static SerialTaskGroup? FindQueue(AdventureType kind) =>
        GameEntry.Task.GetTaskGroup<SerialTaskGroup>(kind.ToString());

    private static void CatchUp(int mapId, AdventureType kind)
    {
        int pending = SettingExtension.GetToBeConvertedCount(mapId, kind);
        var start = SettingExtension.GetToBeConvertedTime(mapId, kind);
        double elapsed = (Clock.Now - start).TotalSeconds;
        // A period of nothing or less never ends a conversion, here as in the task: dividing by it would credit a
        // negative or endless number.
        if (pending <= 0 || start == DateTime.MinValue || Period <= 0 || elapsed <= Period)
            return;

        int done = (int)Math.Min(pending, elapsed / Period);
        Credit(mapId, kind, done);
        if (done < pending)
            SettingExtension.SetToBeConvertedTime(mapId, kind, Clock.Now.AddSeconds(-(elapsed % Period)));
    }
}
