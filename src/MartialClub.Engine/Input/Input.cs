namespace MartialClub.Engine;

/// <summary>
/// The pointer, in logical screen pixels (y up). The host queues what happens; a frame takes at most one press
/// or release, so a click whose halves arrive together is never lost.
/// </summary>
public static class Input
{
    /// <summary>A press that moves this far is a drag, not a tap.</summary>
    public const float TapDistance = 10;

    private static readonly Queue<(Vector2 Point, bool? Down)> s_Queue = [];
    private static PointerRouter s_Router = new();
    private static float s_QueuedWheel;
    private static long s_EventsTaken;

    static Input() =>
        Statics.OnReset(() =>
        {
            s_Queue.Clear();
            (s_Router, s_QueuedWheel, Phase, PointerPosition, WorldWheel) = (new(), 0, default, default, 0);
            (EventsQueued, s_EventsTaken) = (0, 0);
        });

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Where the present or the last press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    /// <summary>That press fell on the screen, even if what it hit has gone since.</summary>
    public static bool PressedOnUI { get; private set; }

    public static PointerPhase Phase { get; private set; }

    /// <summary>Notches turned away from the player in this frame, over the world.</summary>
    public static float WorldWheel { get; private set; }

    public static bool IsDown => Phase is not (PointerPhase.None or PointerPhase.Ended);

    /// <summary>The pointer is still so near to where it was pressed that a release is a tap.</summary>
    public static bool IsTap => Vector2.Distance(PointerPosition, PressPosition) < TapDistance;

    public static bool HasQueued => s_Queue.Count > 0;

    /// <summary>Pointer events queued since the start.</summary>
    internal static long EventsQueued { get; private set; }

    public static void QueueMove(Vector2 point) => Enqueue(point, null);

    public static void QueuePress(Vector2 point) => Enqueue(point, true);

    public static void QueueRelease(Vector2 point) => Enqueue(point, false);

    public static void QueueWheel(float notches) => s_QueuedWheel += notches;

    /// <summary>The front node that stops the pointer at a point: on the screen first, then in the world.</summary>
    public static Node? HitTest(Vector2 point) => s_Router.HitUI(point) ?? s_Router.HitWorld(point);

    public static bool IsOverUI(Vector2 point) => s_Router.HitUI(point) != null;

    /// <summary>The first phase of a frame.</summary>
    public static void Update()
    {
        // Keys typed before the pointer's next event go to the field that had the focus then, and a click sees them.
        Keyboard.Update(s_EventsTaken);
        var before = PointerPosition;
        Phase = TakeQueued();
        var moved = PointerPosition - before;
        if (Phase == PointerPhase.Began)
            (PressPosition, PressedOnUI) = (PointerPosition, IsOverUI(PointerPosition));
        if (Phase != PointerPhase.None || moved != Vector2.Zero)
            Log.Guard(moved, static delta => s_Router.Route(delta));

        WorldWheel = 0;
        if (s_QueuedWheel != 0)
        {
            if (s_Router.HitUI(PointerPosition) is { } hit)
                PointerRouter.Handler<ScrollView>(hit)?.Wheel(s_QueuedWheel);
            else
                WorldWheel = s_QueuedWheel;
            s_QueuedWheel = 0;
        }

        // Keys typed after a queued click belong to the field that the click will focus, so they wait for it.
        Keyboard.Update(s_EventsTaken);
    }

    private static void Enqueue(Vector2 point, bool? down)
    {
        s_Queue.Enqueue((point, down));
        EventsQueued++;
    }

    private static PointerPhase TakeQueued()
    {
        bool down = IsDown;
        var start = PointerPosition;
        while (s_Queue.TryPeek(out var next))
        {
            bool changes = next.Down is { } pressed && pressed != down;
            // The end of a drag is a move of its own, so that whoever follows the drag sees all of it.
            if (changes && down && PointerPosition != start)
                break;
            PointerPosition = s_Queue.Dequeue().Point;
            s_EventsTaken++;
            if (changes)
                return down ? PointerPhase.Ended : PointerPhase.Began;
        }

        if (!down)
            return PointerPhase.None;
        return PointerPosition == start ? PointerPhase.Stationary : PointerPhase.Moved;
    }
}
