namespace MartialClub.Engine;

/// <summary>An invisible rectangle in the world, centred on the node, that takes taps.</summary>
public class Collider : Node, IPointerHandler
{
    public Collider(float width, float height)
        : base(nameof(Collider)) => (Size, BlocksPointer) = (new Vector2(width, height), true);

    public event Action? Pressed;

    /// <summary>Pressed and released without dragging the camera.</summary>
    public event Action? Tapped;

    public Rect Bounds => WorldRect;

    void IPointerHandler.OnPointerDown() => Pressed?.Invoke();

    void IPointerHandler.OnPointerClick()
    {
        if (Input.IsTap)
            Tapped?.Invoke();
    }
}
