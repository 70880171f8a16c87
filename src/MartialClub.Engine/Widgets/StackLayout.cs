namespace MartialClub.Engine;

/// <summary>
/// A row or a column. It places its active children by their sizes and takes the size of them all, so a tween
/// that moves one belongs on a node inside that child.
/// </summary>
public sealed class StackLayout(bool vertical, float gap) : Node
{
    /// <summary>Where narrower children sit across the line: 0 left or bottom, 1 right or top.</summary>
    public float Across { get; set; } = 0.5f;

    public static StackLayout Row(float gap, params ReadOnlySpan<INodePart?> parts) =>
        new StackLayout(false, gap).With(parts);

    public static StackLayout Column(float gap, params ReadOnlySpan<INodePart?> parts) =>
        new StackLayout(true, gap).With(parts);

    protected override void Arrange()
    {
        var (length, breadth) = (-gap, 0f);
        foreach (var child in ChildList)
        {
            if (child.Active)
                (length, breadth) = (length + Turn(child.Size).X + gap, Math.Max(breadth, Turn(child.Size).Y));
        }

        Size = Turn(new Vector2(Math.Max(length, 0), breadth));
        float done = 0;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var size = Turn(child.Size);
            var corner = Turn(new Vector2(vertical ? length - done - size.X : done, (breadth - size.Y) * Across));
            child.AnchorMin = child.AnchorMax = Anchor.BottomLeft;
            child.Position = corner + child.Size * child.Pivot;
            done += size.X + gap;
        }
    }

    // Swaps a column's axes, so that x is always along the line.
    private Vector2 Turn(Vector2 value) => vertical ? new Vector2(value.Y, value.X) : value;
}
