namespace MartialClub.Game;

/// <summary>A task of the list has been gone to, or claimed.</summary>
public sealed class TaskItemSelectedArgs : GameEvent<TaskItemSelectedArgs>
{
    public DRTask TaskData { get; private set; } = null!;

    public bool NeedClose { get; private set; }

    public bool NeedRefresheTaskFinishedCountUI { get; private set; }

    public static TaskItemSelectedArgs Fill(DRTask task, bool needClose, bool needRefresh)
    {
        var e = Acquire();
        (e.TaskData, e.NeedClose, e.NeedRefresheTaskFinishedCountUI) = (task, needClose, needRefresh);
        return e;
    }
}
