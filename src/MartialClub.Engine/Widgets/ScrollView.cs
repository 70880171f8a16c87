namespace MartialClub.Engine;

/// <summary>A window onto taller content, moved by dragging, flinging and the wheel.</summary>
public class ScrollView : Graphic, IDragHandler, ILateUpdatable
{
    private const float WheelStep = 140;
    private const float SpeedLeftAfterASecond = 0.03f;
    private const float BarWidth = 8;

    private float m_Velocity;
    private float m_DraggedThisFrame;
    private bool m_Dragging;

    public ScrollView(Node content)
    {
        (ClipsChildren, BlocksPointer, Color) = (true, true, Color.Black.WithAlpha(0.22f));
        Add(Content = content.At(Anchor.Top, 0, 0));
    }

    public Node Content { get; }

    /// <summary>Off holds the content still, and lets presses on it through as before.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.Y;
        set => Content.Y = Math.Clamp(value, 0, MaxOffset);
    }

    public float MaxOffset => Math.Max(Content.Rect.Height - Rect.Height, 0);

    public void StopMovement() => m_Velocity = 0;

    public void ScrollToTop() => (m_Velocity, Offset) = (0, 0);

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        UpdateLayout();
        var area = node.WorldRect;
        Offset += Math.Max(Rect.Min.Y - ToLocal(area.Min).Y, 0) + Math.Min(Rect.Max.Y - ToLocal(area.Max).Y, 0);
    }

    void IDragHandler.OnDrag(Vector2 screenDelta)
    {
        if (Scrollable)
            (m_Dragging, m_DraggedThisFrame, Offset) = (true, screenDelta.Y, Offset + screenDelta.Y);
    }

    void IDragHandler.OnDragEnd() => m_Dragging = false;

    public virtual void LateUpdate()
    {
        if (m_Dragging)
            m_Velocity = Maths.Lerp(m_Velocity, m_DraggedThisFrame / Math.Max(Time.RealDelta, 0.001f), 0.5f);
        else
            m_Velocity = Math.Abs(m_Velocity) < 20 ? 0 : m_Velocity * MathF.Pow(SpeedLeftAfterASecond, Time.RealDelta);
        m_DraggedThisFrame = 0;
        Offset += m_Dragging ? 0 : m_Velocity * Time.RealDelta;
    }

    internal void Wheel(float notches)
    {
        if (Scrollable)
            (m_Velocity, Offset) = (0, Offset - notches * WheelStep);
    }

    // A thin bar just outside the right edge says that there is more.
    protected internal override void Draw(Painter painter)
    {
        if (MaxOffset < 1)
            return;
        var view = Rect;
        float length = Math.Max(view.Height * view.Height / Content.Rect.Height, 60);
        float top = view.Max.Y - (view.Height - length) * Offset / MaxOffset;
        painter.Box(new Rect(view.Max.X + 4, top - length, BarWidth, length), BarWidth, Color);
    }

    protected override void OnDisable() => (m_Dragging, m_Velocity) = (false, 0);
}
