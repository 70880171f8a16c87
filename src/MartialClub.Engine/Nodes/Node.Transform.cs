namespace MartialClub.Engine;

public partial class Node
{
    private static readonly Vector2 s_Middle = new(0.5f);

    /// <summary>The pivot's offset from the anchor: pixels on the screen, units in the world; y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size, or, on an axis whose anchors are apart, what is added to the span between them.</summary>
    public Vector2 Size { get; set; }

    public Vector2 AnchorMin { get; set; } = s_Middle;
    public Vector2 AnchorMax { get; set; } = s_Middle;
    public Vector2 Pivot { get; set; } = s_Middle;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The node's rectangle around its pivot, before its own scale and rotation.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            if (AnchorMin != AnchorMax && Parent != null)
                size += Parent.Rect.Size * (AnchorMax - AnchorMin);
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The rectangle in screen pixels for a node on the screen, in world units for one in the world.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The pivot in screen pixels (from the bottom left), or in world units.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(AnchorPoint + Position) ?? Position;
        set
        {
            if (Parent == null)
                Position = value;
            else if (Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
                Position = Vector2.Transform(value, inverse) - AnchorPoint;
        }
    }

    /// <summary>How long one pixel of a picture or a letter is here: 1 on the screen, 0.01 in the world.</summary>
    public virtual float PixelSize => Parent?.PixelSize ?? 1;

    internal Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var origin = AnchorPoint + Position;
            if (Rotation == 0)
                return new Matrix3x2(Scale.X, 0, 0, Scale.Y, origin.X, origin.Y);
            var turn = Maths.Heading(Rotation);
            return new Matrix3x2(
                turn.X * Scale.X,
                turn.Y * Scale.X,
                -turn.Y * Scale.Y,
                turn.X * Scale.Y,
                origin.X,
                origin.Y
            );
        }
    }

    /// <summary>A scale that is only drawn, so that a button can squash without moving its hit area.</summary>
    protected internal virtual float DrawnScale => 1;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent == null || (AnchorMin == Parent.Pivot && AnchorMax == AnchorMin))
                return default;
            var frame = Parent.Rect;
            return frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>Lays out this subtree now. The stage does it for the screen at the end of every frame.</summary>
    public void UpdateLayout()
    {
        for (int i = 0; i < m_Children.Count; i++)
        {
            if (m_Children[i].Active)
                m_Children[i].UpdateLayout();
        }

        Arrange();
    }

    /// <summary>Places the children and fits this node's size; the children have already done so.</summary>
    protected virtual void Arrange() { }
}
