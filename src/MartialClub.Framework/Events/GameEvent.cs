namespace MartialClub.Framework;

/// <summary>
/// A pooled event. Its static Fill takes an instance with <see cref="Acquire"/> and sets every field. The instance
/// is reused once its handlers have run, so a handler copies what it wants to keep.
/// </summary>
public abstract class GameEvent<TSelf> : GameEventArgs
    where TSelf : GameEvent<TSelf>, new()
{
    private static readonly Stack<TSelf> s_Pool = [];

    protected static TSelf Acquire() => s_Pool.TryPop(out var args) ? args : new TSelf();

    internal sealed override void Release() => s_Pool.Push((TSelf)this);
}
