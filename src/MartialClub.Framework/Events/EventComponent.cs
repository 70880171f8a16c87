/*
 * Subscribe wraps a typed handler in an untyped Subscription, filed by event class and by the
 * handler itself. Fire only queues; Update takes each event out, calls the handlers of its class
 * and releases it.
 */
namespace MartialClub.Framework;

/// <summary>Queues events and delivers them once a frame, first in, first out. An event's class is its id.</summary>
public sealed class EventComponent
{
    private readonly Dictionary<Type, UpdateList<Subscription>> m_Handlers = [];
    private readonly Dictionary<Delegate, Subscription> m_Subscriptions = [];
    private readonly Queue<(object? Sender, GameEventArgs Args)> m_Queue = [];
    /// <summary>
    /// One delegate made once and reading m_Current, so delivery needs no new closure per event.
    /// </summary>
    private readonly Action<Subscription> m_Deliver;
    private (object? Sender, GameEventArgs Args) m_Current;

    public EventComponent() => m_Deliver = subscription => subscription.Call(m_Current.Sender, m_Current.Args);

    public int HandlerCount => m_Subscriptions.Count;

    /// <summary>Subscribing a handler twice is the same as once.</summary>
    public void Subscribe<T>(Action<object?, T> handler)
        where T : GameEventArgs
    {
        var subscription = new Subscription(typeof(T), (sender, args) => handler(sender, (T)args));
        // The handler delegate is the key, so Unsubscribe can find the wrapper that m_Handlers
        // holds.
        if (!m_Subscriptions.TryAdd(handler, subscription))
            return;
        m_Handlers.TryAdd(typeof(T), new UpdateList<Subscription>());
        m_Handlers[typeof(T)].Add(subscription);
    }

    public void Unsubscribe<T>(Action<object?, T> handler)
        where T : GameEventArgs => Unsubscribe((Delegate)handler);

    public void Fire(object? sender, GameEventArgs args) => m_Queue.Enqueue((sender, args));

    /// <summary>Delivers what is queued, and what its handlers fire.</summary>
    public void Update()
    {
        while (m_Queue.TryDequeue(out m_Current))
        {
            // The lookup uses the exact runtime class, so a handler subscribed to a base class is
            // not called.
            m_Handlers.GetValueOrDefault(m_Current.Args.GetType())?.ForEach(m_Deliver);
            // Released only after the handlers ran, because the pool may hand the instance out
            // again.
            m_Current.Args.Release();
        }
    }

    internal void Unsubscribe(Delegate handler)
    {
        if (m_Subscriptions.Remove(handler, out var subscription))
            m_Handlers[subscription.Event].Remove(subscription);
    }

    private sealed record Subscription(Type Event, Action<object?, GameEventArgs> Call);
}
