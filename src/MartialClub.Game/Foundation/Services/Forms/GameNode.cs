namespace MartialClub.Game;

/// <summary>A row, tile or area that hears events for as long as it is active.</summary>
public abstract class GameNode : Node
{
    private readonly Subscriptions m_Subscriptions = new();

    /// <summary>Subscribes until the node is deactivated; call it from OnEnable.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : GameEventArgs => m_Subscriptions.Add(GameEntry.Event, handler);

    /// <summary>Fires an event with this node as its sender.</summary>
    protected void Fire(GameEventArgs args) => GameEntry.Event.Fire(this, args);

    protected override void OnDisable() => m_Subscriptions.Clear();
}
