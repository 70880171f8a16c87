namespace MartialClub.Engine;

/// <summary>One figure's line to the <see cref="PathService"/>. A new request replaces the one outstanding.</summary>
public sealed class PathRequester
{
    private readonly List<Vector2> m_Way = [];
    private Vector2 m_From;
    private Vector2 m_To;

    /// <summary>
    /// Delivers the points to walk through: at least one, the start left out. The list is the requester's own and
    /// stays as it is until the next answer.
    /// </summary>
    public event Action<IReadOnlyList<Vector2>>? Completed;

    public bool IsDone { get; private set; } = true;

    internal long RequestFrame { get; private set; }

    public void StartPath(Vector2 from, Vector2 to)
    {
        Cancel();
        (m_From, m_To, RequestFrame, IsDone) = (from, to, Time.Frame, false);
        PathService.Add(this);
    }

    public void Cancel()
    {
        if (!IsDone)
            PathService.Remove(this);
        IsDone = true;
    }

    internal void Answer(PathGrid? grid)
    {
        if (grid == null)
        {
            m_Way.Clear();
            m_Way.Add(m_To);
        }
        else
            grid.FindPath(m_From, m_To, m_Way);

        IsDone = true;
        Completed?.Invoke(m_Way);
    }
}
