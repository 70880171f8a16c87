/*
 * Walks a node tree and lists either the graphics to draw or the nodes under a point. Both kinds
 * of collection share one walk, and a null m_Pointer means drawing. Visit hands each child a copy
 * of its parent's entry, so matrix, clip, alpha, grey and order carry down the tree. Entries stay
 * in the order visited; the indexer reaches them through the sorted keys in m_Order.
 */
using System.Runtime.InteropServices;

namespace MartialClub.Engine;

/// <summary>A tree flattened into drawing order. Drawing and hit-testing both read it, so they always agree.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> m_Items = [];
    private readonly List<long> m_Order = [];
    private Rect m_View;
    private Vector2? m_Pointer;

    public int Count => m_Items.Count;

    /// <summary>From back to front.</summary>
    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(m_Items)[(int)m_Order[index]];

    /// <summary>Lists the graphics that touch the view.</summary>
    public void CollectGraphics(Node root, Matrix3x2 toScreen, Rect view) => Collect(root, toScreen, view, null);

    /// <summary>Lists the nodes that stop the pointer at a point.</summary>
    public void CollectHits(Node root, Matrix3x2 toScreen, Vector2 point) =>
        Collect(root, toScreen, Screen.Rect, point);

    public void Clear()
    {
        m_Items.Clear();
        m_Order.Clear();
    }

    private void Collect(Node root, Matrix3x2 toScreen, Rect view, Vector2? pointer)
    {
        Clear();
        (m_View, m_Pointer) = (view, pointer);
        var top = new Entry
        {
            Matrix = toScreen,
            Clip = view,
            Alpha = 1,
            PixelSize = root.PixelSize,
        };
        Visit(root, top);
        m_Order.Sort();
    }

    private void Visit(Node node, in Entry above)
    {
        bool drawing = m_Pointer == null;
        // Visibility and alpha count for drawing alone, so an invisible node can still stop the
        // pointer. A zero scale would leave a matrix that has no inverse.
        if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0 || (drawing && (!node.Visible || node.Alpha <= 0)))
            return;

        var item = above;
        item.Node = node;
        item.Matrix = node.LocalMatrix * above.Matrix;
        item.Alpha *= Math.Min(node.Alpha, 1);
        item.Grey |= node.Grey;
        if (drawing && node.DrawnScale != 1)
            item.Matrix = Matrix3x2.CreateScale(node.DrawnScale, node.Rect.Center) * item.Matrix;
        // A node with its own order escapes the clips of its ancestors and starts again from the
        // whole view. Below a WorldView the order is ignored.
        if (node.SortingOrder is { } order && !item.InTreeOrder)
            (item.Order, item.Clip) = (order, m_View);
        if (node is WorldView)
            (item.InTreeOrder, item.PixelSize) = (true, node.PixelSize);

        if (drawing ? IsInView(item) : IsHit(item, m_Pointer!.Value))
        {
            // The order fills the high half and the list index the low half, so equal orders keep
            // tree order, parents behind children. Order 1 at index 5 gives 4294967301, and
            // casting that to int returns 5.
            m_Order.Add((long)item.Order << 32 | (uint)m_Items.Count);
            m_Items.Add(item);
        }

        // Narrowed after the node itself is listed, so it binds the descendants only. A rotated
        // node clips to its bounding box.
        if (node.ClipsChildren)
            item.Clip = item.Clip.Intersect(node.Rect.Transform(item.Matrix));
        foreach (var child in drawing ? node.ShownChildren : node.ChildList)
            Visit(child, item);
    }

    private static bool IsInView(in Entry item) =>
        item.Node is Graphic graphic
        && (graphic.DrawnBounds is not { } bounds || bounds.Transform(item.Matrix).Overlaps(item.Clip));

    private static bool IsHit(in Entry item, Vector2 point) =>
        item.Node.BlocksPointer
        && item.Clip.Contains(point)
        && Matrix3x2.Invert(item.Matrix, out var inverse)
        && item.Node.Rect.Contains(Vector2.Transform(point, inverse))
        && (item.Node.FindAbove<IRaycastFilter>()?.IsRaycastLocationValid(point) ?? true);

    internal struct Entry
    {
        public Node Node;
        public Matrix3x2 Matrix;
        public Rect Clip;
        public float Alpha;
        public float PixelSize;
        public int Order;
        public bool Grey;
        public bool InTreeOrder;
    }
}
