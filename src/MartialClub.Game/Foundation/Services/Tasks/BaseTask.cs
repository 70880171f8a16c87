namespace MartialClub.Game;

/// <summary>A job that lives over many frames. It ends itself with <see cref="OnCompleted"/> or <see cref="OnFailure"/>.</summary>
public abstract class BaseTask
{
    public TaskState State { get; private set; }

    /// <summary>Unique within the task's group.</summary>
    public int SerialId { get; private set; }

    public bool IsAvailable => State is TaskState.Waiting or TaskState.Running;

    public virtual void OnInit(int serialId) => (SerialId, State) = (serialId, TaskState.Waiting);

    public virtual void OnStart() => State = TaskState.Running;

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnFailure() => End(TaskState.Failed, "failure");

    public virtual void OnCompleted() => End(TaskState.Completed, "completed");

    public virtual void OnCancel() => End(TaskState.Canceled, "canceled");

    /// <summary>Called when the task leaves its group.</summary>
    public virtual void Clear() => State = TaskState.Free;

    private void End(TaskState state, string outcome)
    {
        State = state;
        Log.Debug($"{GetType().Name}:[{SerialId}] {outcome}");
    }
}
