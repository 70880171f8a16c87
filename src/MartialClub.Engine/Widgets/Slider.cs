namespace MartialClub.Engine;

/// <summary>A handle that the pointer sets along the node's width.</summary>
public class Slider : Node, IPointerHandler, IDragHandler
{
    private readonly Node m_Handle;

    public Slider(Node handle)
    {
        BlocksPointer = true;
        Add(m_Handle = handle.CenteredAt(Anchor.Left));
    }

    public event Action<float>? Changed;

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            m_Handle.CenteredAt(Anchor.Left with { X = value });
            Changed?.Invoke(value);
        }
    }

    void IPointerHandler.OnPointerDown() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 screenDelta) => FollowPointer();

    private void FollowPointer() => Value = (ToLocal(Input.PointerPosition).X - Rect.Min.X) / Rect.Width;
}
