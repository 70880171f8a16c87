/*
 * Describes an area by its two corners, for clipping, hit-testing and view checks. Its methods
 * return new rectangles and count on Min not exceeding Max on either axis, which is up to the
 * caller.
 */
namespace MartialClub.Engine;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// The upper edges are left out, so a point on the border of two adjoining rectangles belongs
    /// to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Unlike Contains, this counts shared edges as touching.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart give an empty one instead of a negative size: 0 to 2 and 5 to
        // 6 give 5 to 5, which contains no point.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)
        );
}
