namespace MartialClub.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>The middle of a node on the screen, whether it is on a form or in the world.</summary>
    public static Vector2 PointOf(Node node) =>
        node.IsWithin(Stage.World) ? Stage.Camera.WorldToScreen(node.WorldRect.Center) : node.WorldRect.Center;

    /// <summary>Whether a click on the node's middle would land on it.</summary>
    public static bool CanReach(Node node) =>
        node.ActiveInHierarchy && Input.HitTest(PointOf(node)) is { } hit && (hit.IsWithin(node) || node.IsWithin(hit));

    /// <summary>Clicks a control as a player would. It throws when the control is hidden, covered or off screen.</summary>
    public void Tap(Node node) => TapAt(Aim(node));

    public void DoubleTap(Node node)
    {
        var point = Aim(node);
        TapAt(point);
        TapAt(point);
    }

    /// <summary>An instant click: press and release arrive together.</summary>
    public void TapAt(Vector2 point)
    {
        QueueTapAt(point);
        DrainInput();
    }

    /// <summary>Like <see cref="Tap"/>, but leaves the click for the caller's next frames, as a timer that times them wants.</summary>
    public static void QueueTap(Node node) => QueueTapAt(Aim(node));

    public void Hold(Node node, float seconds)
    {
        var point = Aim(node);
        Input.QueuePress(point);
        Run(seconds);
        Input.QueueRelease(point);
        DrainInput();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Input.QueuePress(from);
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }

        Input.QueueRelease(to);
        DrainInput();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.QueueMove(point);
        Input.QueueWheel(notches);
        DrainInput();
    }

    /// <summary>Clicks into a field and types over what it holds.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        Keyboard.QueueKey(Key.SelectAll);
        Keyboard.QueueText(text);
        Frame();
    }

    /// <summary>Pans the camera to something in the world, as far as the boundary lets it.</summary>
    public void LookAt(Node node)
    {
        GameEntry.MoveCamera.SetPosition(node.WorldRect.Center);
        Frame();
    }

    /// <summary>Waits until a form is open and, if it is a pop-up, has come to rest.</summary>
    public T WaitForForm<T>(float seconds = 10)
        where T : VellumForm
    {
        RunUntil(
            () => GameEntry.UI.GetUIForm<T>() is not (null or BaseAnimateForm { IsAtRest: false }),
            seconds,
            $"{typeof(T).Name} to open"
        );
        Frame();
        return GameEntry.UI.GetUIForm<T>() ?? throw new PlayException($"{typeof(T).Name} closed at once.");
    }

    public void WaitForClose<T>(float seconds = 10)
        where T : VellumForm =>
        RunUntil(() => GameEntry.UI.GetUIForm<T>() == null, seconds, $"{typeof(T).Name} to close");

    /// <summary>Opens a form directly, for one that nothing opens or whose opener is not what is tested.</summary>
    public T Open<T>(UIFormId id, object? userData = null)
        where T : VellumForm
    {
        GameEntry.UI.OpenUIForm(id, userData);
        return WaitForForm<T>();
    }

    /// <summary>Whether a notice with this term is up, or comes up in the next frames.</summary>
    public bool SeesMessage(string term)
    {
        Run(0.1f);
        return GameEntry.UI.OpenForms.Any(form => form is MessageForm message && message.Data.Term == term);
    }

    private static Vector2 Aim(Node node) =>
        CanReach(node)
            ? PointOf(node)
            : throw new PlayException(
                $"Can not reach '{node}' at {PointOf(node)}: "
                    + (
                        node.ActiveInHierarchy
                            ? $"the pointer finds '{Input.HitTest(PointOf(node))}'."
                            : "it is inactive."
                    )
            );

    private static void QueueTapAt(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
    }

    private void DrainInput()
    {
        do Frame();
        while (Input.HasQueued);
    }
}
