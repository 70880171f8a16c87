namespace MartialClub.Engine;

/// <summary>Typing. The host queues it, and it goes to the text field that has the focus.</summary>
public static class Keyboard
{
    // Each stroke remembers how many pointer events came before it, so that typing and clicking keep their order.
    private static readonly Queue<(long AfterPointerEvents, Action<TextField> Stroke)> s_Queue = [];

    static Keyboard() =>
        Statics.OnReset(() =>
        {
            s_Queue.Clear();
            (Focused, ReadClipboard, WriteClipboard) = (null, null, null);
        });

    /// <summary>While there is one, the host takes text input and shows the input method beside it.</summary>
    public static TextField? Focused { get; private set; }

    public static Func<string>? ReadClipboard { get; set; }
    public static Action<string>? WriteClipboard { get; set; }

    public static void QueueKey(Key key, bool shift = false) => Enqueue(field => field.Press(key, shift));

    public static void QueueText(string text) => Enqueue(field => field.Insert(text));

    /// <summary>What the input method has composed so far; empty when it is done.</summary>
    public static void QueueComposition(string text) => Enqueue(field => field.Compose(text));

    public static void Focus(TextField? field)
    {
        if (field != Focused)
            Focused?.Compose("");
        Focused = field;
    }

    /// <summary>Types what came before the pointer's next queued event.</summary>
    internal static void Update(long pointerEventsTaken)
    {
        while (s_Queue.TryPeek(out var next) && next.AfterPointerEvents <= pointerEventsTaken)
        {
            s_Queue.Dequeue();
            if (PointerRouter.Handler<TextField>(Focused) is { } field)
                Log.Guard(field, next.Stroke);
        }
    }

    private static void Enqueue(Action<TextField> stroke) => s_Queue.Enqueue((Input.EventsQueued, stroke));
}
