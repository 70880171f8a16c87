/*
 * Finds the front node under the pointer and turns each frame's phase into hover, press, click and
 * drag calls on the nearest handlers above it. Input.Update calls Route after setting the phase
 * and positions, which are read back from Input here. The handlers found at the press are held
 * until release, so a drag keeps its target wherever the pointer goes.
 */
namespace MartialClub.Engine;

/// <summary>Turns the pointer's phases into calls on the nodes under it.</summary>
internal sealed class PointerRouter
{
    private readonly DrawList m_Hits = new();
    private IPointerHandler? m_Hovered;
    private IPointerHandler? m_Pressed;
    private IDragHandler? m_Draggable;
    private bool m_Dragging;

    /// <summary>The nearest handler at or above a hit node, unless input is shut off there.</summary>
    public static T? Handler<T>(Node? hit)
        where T : class
    {
        // The whole chain up to the root is checked, so one ancestor that refuses input silences
        // even a handler below it.
        for (var node = hit; node != null; node = node.Parent)
        {
            if (!node.AcceptsInput)
                return null;
        }

        return hit?.FindAbove<T>();
    }

    public Node? HitUI(Vector2 point) => Front(Stage.UI, Matrix3x2.Identity, point);

    public Node? HitWorld(Vector2 point) => Front(Stage.World, Stage.Camera.Matrix, point);

    public void Route(Vector2 moved)
    {
        var phase = Input.Phase;
        // With the button up only the UI is tested, so world nodes get no hover until a press.
        var hit = phase == PointerPhase.None ? HitUI(Input.PointerPosition) : Input.HitTest(Input.PointerPosition);
        var handler = m_Dragging ? null : Handler<IPointerHandler>(hit);
        Hover(handler);
        if (phase == PointerPhase.Began)
        {
            (m_Pressed, m_Draggable) = (handler, Handler<IDragHandler>(hit));
            Keyboard.Focus(handler as TextField);
            handler?.OnPointerDown();
        }
        else if (phase == PointerPhase.Moved)
        {
            Drag(moved);
        }
        else if (phase == PointerPhase.Ended)
        {
            // The fields are cleared before the calls, so a handler that throws leaves no press or
            // drag behind.
            var (pressed, dragged) = (m_Pressed, m_Dragging ? m_Draggable : null);
            (m_Pressed, m_Draggable, m_Dragging) = (null, null, false);
            Log.Debug($"Pointer released on {hit?.ToString() ?? "nothing"}.");
            dragged?.OnDragEnd();
            pressed?.OnPointerUp();
            if (pressed == handler)
                pressed?.OnPointerClick();
        }
    }

    private void Hover(IPointerHandler? handler)
    {
        if (handler == m_Hovered)
            return;
        var left = m_Hovered;
        m_Hovered = handler;
        left?.OnPointerExit();
        handler?.OnPointerEnter();
    }

    private void Drag(Vector2 moved)
    {
        if (m_Draggable == null || (!m_Dragging && Input.IsTap))
            return;
        if (!m_Dragging)
        {
            m_Dragging = true;
            // The first call carries the whole way from the press: after two moves of 6 along a
            // line it gets 12, not 6.
            moved = Input.PointerPosition - Input.PressPosition;
            m_Pressed?.OnPointerUp();
            m_Pressed = null;
        }

        m_Draggable.OnDrag(moved);
    }

    private Node? Front(Node root, Matrix3x2 toScreen, Vector2 point)
    {
        m_Hits.CollectHits(root, toScreen, point);
        // Hits come in drawing order, so the last one is in front.
        return m_Hits.Count > 0 ? m_Hits[m_Hits.Count - 1].Node : null;
    }
}
