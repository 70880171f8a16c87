namespace MartialClub.Framework;

/// <summary>The handlers of one owner, so that it can drop them all at its end and forget none.</summary>
public sealed class Subscriptions
{
    private readonly List<(EventComponent Events, Delegate Handler)> m_Handlers = [];

    public void Add<T>(EventComponent events, Action<object?, T> handler)
        where T : GameEventArgs
    {
        events.Subscribe(handler);
        m_Handlers.Add((events, handler));
    }

    public void Clear()
    {
        foreach (var (events, handler) in m_Handlers)
            events.Unsubscribe(handler);
        m_Handlers.Clear();
    }
}
