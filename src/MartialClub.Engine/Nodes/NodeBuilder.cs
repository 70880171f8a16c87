/*
 * Sets a node's placement, look and input properties through chained calls. Each call changes the
 * node itself and returns it as its own type T, so a chain keeps the subclass. Later calls
 * overwrite earlier ones: At with an anchor also sets both anchors and the pivot, and Stretched
 * also replaces size and position, so Pivoted, Sized or a plain At must follow them to take
 * effect.
 */
namespace MartialClub.Engine;

/// <summary>The words of a template. Each returns its node, so that declarations nest.</summary>
public static class NodeBuilder
{
    extension<T>(T node)
        where T : Node
    {
        // Attaches the parts in order and skips nulls, so a part can be conditional; a node that
        // has another parent moves here.
        public T With(params ReadOnlySpan<INodePart?> parts)
        {
            node.Add(parts);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        /// <summary>Pins a point of the node to the same point of its parent, moved by (x, y).</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>Puts the node's middle on a point of its parent, moved by (x, y).</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Pivoted(Anchor.Center);

        // While both anchors are equal, this puts a different point of the node on the same spot,
        // which is how CenteredAt corrects the pivot set by At.
        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            // Size is added to the parent's span, hence the negative sums. Margins of 10 left, 20
            // top, 30 right and 40 bottom give a size of (-40, -60) and a shift of (-10, 10) from
            // the parent's middle, as y points up.
            return node.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
        }

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.Scale = new Vector2(x, y);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Sorted(int order)
        {
            node.SortingOrder = order;
            return node;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Blocking()
        {
            node.BlocksPointer = true;
            return node;
        }

        public T Clipping()
        {
            node.ClipsChildren = true;
            return node;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
