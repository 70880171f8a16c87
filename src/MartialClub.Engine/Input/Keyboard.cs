namespace MartialClub.Engine;

/// <summary>Typing. The host queues it, and it goes to the text field that has the focus.</summary>
public static class Keyboard
{
    private static readonly Queue<Action<TextField>> s_Queue = [];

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

    public static void QueueKey(Key key, bool shift = false) => s_Queue.Enqueue(field => field.Press(key, shift));

    public static void QueueText(string text) => s_Queue.Enqueue(field => field.Insert(text));

    /// <summary>What the input method has composed so far; empty when it is done.</summary>
    public static void QueueComposition(string text) => s_Queue.Enqueue(field => field.Compose(text));

    public static void Focus(TextField? field)
    {
        if (field != Focused)
            Focused?.Compose("");
        Focused = field;
    }

    internal static void Update()
    {
        while (s_Queue.TryDequeue(out var stroke))
        {
            if (PointerRouter.Handler<TextField>(Focused) is { } field)
                Log.Guard(field, stroke);
        }
    }
}
