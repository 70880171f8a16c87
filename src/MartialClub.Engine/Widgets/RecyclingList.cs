namespace MartialClub.Engine;

/// <summary>A scrolling list that keeps only the cells in view, and reuses them.</summary>
public sealed class RecyclingList<TCell>(Func<TCell> createCell, Vector2 cellSize, float gap = 16, int columns = 1)
    : ScrollView(new Node("Content"))
    where TCell : Node, IListCell
{
    // Keeps the first and last cells' outlines clear of the cut.
    private const float Margin = 8;

    private readonly SortedDictionary<int, TCell> m_Bound = [];
    private readonly Stack<TCell> m_Spare = [];
    private (int First, int End) m_Range;

    public int Count { get; private set; }

    /// <summary>The cells in view, in the order of their entries.</summary>
    public IReadOnlyCollection<TCell> Cells => m_Bound.Values;

    private Vector2 Pitch => cellSize + new Vector2(gap);

    public TCell? GetCell(int index) => m_Bound.GetValueOrDefault(index);

    /// <summary>Takes every cell back and binds those in view again. A count of 0 empties the list.</summary>
    public void Reload(int count, bool keepOffset = false)
    {
        Show((0, 0));
        Count = count;
        Content.Size =
            new Vector2(columns, (count + columns - 1) / columns) * Pitch + new Vector2(-gap, 2 * Margin - gap);
        StopMovement();
        ScrollTo(keepOffset ? Offset : 0);
    }

    public void ScrollToEntry(int index) => ScrollTo(index / columns * Pitch.Y);

    public override void LateUpdate()
    {
        base.LateUpdate();
        ScrollTo(Offset);
    }

    private void ScrollTo(float offset)
    {
        Offset = offset;
        int endRow = (int)MathF.Ceiling((Offset + Rect.Height) / Pitch.Y);
        Show(((int)(Offset / Pitch.Y) * columns, Math.Min(endRow * columns, Count)));
    }

    private void Show((int First, int End) range)
    {
        if (range == m_Range)
            return;
        m_Range = range;
        foreach (var (index, cell) in m_Bound.Where(pair => pair.Key < range.First || pair.Key >= range.End).Reverse())
        {
            m_Bound.Remove(index);
            cell.OnRecycle();
            cell.Active = false;
            m_Spare.Push(cell);
        }

        for (int index = range.First; index < range.End; index++)
        {
            if (!m_Bound.ContainsKey(index))
                Bind(index);
        }
    }

    private void Bind(int index)
    {
        if (!m_Spare.TryPop(out var cell))
        {
            Content.Add(cell = createCell());
            cell.OnInit();
        }

        var middle = new Vector2(index % columns, index / columns) * Pitch + cellSize / 2;
        m_Bound[index] = cell.CenteredAt(Anchor.TopLeft, middle.X, -middle.Y - Margin);
        cell.Active = true;
        cell.OnBind(index);
    }
}
