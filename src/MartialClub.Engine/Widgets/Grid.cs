namespace MartialClub.Engine;

/// <summary>Places its active children in equal cells, in reading order, and takes the size of the cells in use.</summary>
public sealed class Grid(int columns, Vector2 cellSize, float gap) : Node
{
    protected override void Arrange()
    {
        var pitch = cellSize + new Vector2(gap);
        int count = 0;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var corner = new Vector2(count % columns * pitch.X, -(count / columns) * pitch.Y - cellSize.Y);
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.Position = corner + cellSize / 2 + child.Size * (child.Pivot - Anchor.Center);
            count++;
        }

        Size = Vector2.Max(
            new Vector2(columns, (count + columns - 1) / columns) * pitch - new Vector2(gap),
            Vector2.Zero
        );
    }
}
