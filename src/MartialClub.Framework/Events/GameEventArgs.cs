namespace MartialClub.Framework;

/// <summary>What the event service queues. Derive from <see cref="GameEvent{TSelf}"/>.</summary>
public abstract class GameEventArgs
{
    internal abstract void Release();
}
