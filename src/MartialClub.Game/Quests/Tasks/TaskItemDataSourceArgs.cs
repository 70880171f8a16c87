namespace MartialClub.Game;

/// <summary>A cell of the task list, the sender, asks to be filled.</summary>
public sealed class TaskItemDataSourceArgs : GameEvent<TaskItemDataSourceArgs>
{
    public int Index { get; private set; }

    public static TaskItemDataSourceArgs Fill(int index)
    {
        var e = Acquire();
        e.Index = index;
        return e;
    }
}
