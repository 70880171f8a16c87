namespace MartialClub.Game;

/// <summary>A pop-up around a list, which it fills once it has finished opening.</summary>
public abstract class ListForm<TCell, TEntry> : BaseAnimateForm
    where TCell : ListCell, new()
{
    // The list keeps this much clear above its first card and below its last.
    private const float ListMargin = 8;
    private const float ListGap = 16;

    private readonly float m_CellHeight;
    private readonly float m_MostHeight;

    /// <param name="listHeight">The most that the list takes; a short one takes only what its cards need.</param>
    protected ListForm(float cellHeight, float listHeight)
    {
        (m_CellHeight, m_MostHeight) = (cellHeight, listHeight);
        ScrollView = Kit.List(() => new TCell(), new Vector2(Kit.ContentWidth, cellHeight), listHeight, gap: ListGap);
    }

    public RecyclingList<TCell> ScrollView { get; }

    public IReadOnlyList<TEntry> Entries { get; private set; } = [];

    /// <summary>The list has been filled.</summary>
    public bool ShowCompleted { get; private set; }

    public void EnableScroll(bool enable) => ScrollView.Scrollable = enable;

    /// <typeparam name="TRequest">The event with which the cells ask for their entries.</typeparam>
    protected void OpenList<TRequest>(IReadOnlyList<TEntry> entries)
        where TRequest : IndexEvent<TRequest>, new()
    {
        Entries = entries;
        // Sized before the pop-up opens, so that its frame does not jump once the cards come.
        int rows = Math.Max(entries.Count, 1);
        float fitted = rows * (m_CellHeight + ListGap) - ListGap + 2 * ListMargin;
        ScrollView.Size = ScrollView.Size with { Y = Math.Min(fitted, m_MostHeight) };
        Listen<TRequest>((sender, e) => OnItemDataSource((TCell)sender!, e.Index));
        AnimateOpen(() =>
        {
            ScrollView.Reload(entries.Count);
            ShowCompleted = true;
        });
    }

    protected abstract void Fill(TCell cell, TEntry entry);

    protected void Refill()
    {
        foreach (var cell in ScrollView.Cells)
            OnItemDataSource(cell, cell.Index);
    }

    protected override void OnClose(bool isShutdown)
    {
        ScrollView.Reload(0);
        EnableScroll(true);
        (Entries, ShowCompleted) = ([], false);
    }

    private void OnItemDataSource(TCell cell, int index)
    {
        Fill(cell, Entries[index]);
        cell.Alpha = 1;
    }
}
