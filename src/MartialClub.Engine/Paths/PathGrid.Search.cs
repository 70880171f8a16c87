namespace MartialClub.Engine;

public sealed partial class PathGrid
{
    private const int StraightCost = 100;
    private const int DiagonalCost = 141;

    private readonly Visit[] m_Visits;
    private readonly PriorityQueue<int, int> m_Frontier = new();
    private int m_Search;

    /// <summary>
    /// Fills <paramref name="way"/> with the corners of a way, the start left out. It never fails: an end on an
    /// obstacle moves to the nearest walkable node, and where nothing leads there the way is straight.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> way)
    {
        way.Clear();
        Vector2 start = Snap(from);
        Vector2 end = Snap(to);
        if (start != from)
            way.Add(start);

        // Searched backwards, so that the chain of visits reads from the start to the end.
        if (!IsClear(start, end) && Search(NodeAt(end), NodeAt(start)))
            AddCorners(start, end, way);
        way.Add(end);
    }

    /// <summary>Pulls the chain of visits taut, keeping only the nodes that the way has to turn at.</summary>
    private void AddCorners(Vector2 start, Vector2 end, List<Vector2> way)
    {
        Vector2 corner = start;
        for (int node = NodeAt(start); node >= 0; node = m_Visits[node].Previous)
        {
            int next = m_Visits[node].Previous;
            if (!IsClear(corner, next < 0 ? end : CenterOf(next)))
                way.Add(corner = CenterOf(node));
        }
    }

    private bool Search(int first, int goal)
    {
        m_Search++;
        m_Frontier.Clear();
        m_Visits[first] = new Visit(m_Search, 0, -1);
        m_Frontier.Enqueue(first, 0);
        (int goalX, int goalY) = (goal % m_Columns, goal / m_Columns);

        while (m_Frontier.TryDequeue(out int node, out _))
        {
            if (node == goal)
                return true;
            if (m_Visits[node].Closed)
                continue;
            m_Visits[node].Closed = true;

            (int x, int y) = (node % m_Columns, node / m_Columns);
            for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                // The two nodes beside a diagonal step must be open too, or it would cut a corner.
                if (!IsOpen(x + dx, y + dy) || !IsOpen(x + dx, y) || !IsOpen(x, y + dy))
                    continue;
                int neighbor = node + dy * m_Columns + dx;
                int cost = m_Visits[node].Cost + (dx != 0 && dy != 0 ? DiagonalCost : StraightCost);
                ref Visit visit = ref m_Visits[neighbor];
                if (visit.Search == m_Search && (visit.Closed || visit.Cost <= cost))
                    continue;
                visit = new Visit(m_Search, cost, node);
                m_Frontier.Enqueue(neighbor, cost + Estimate(Math.Abs(x + dx - goalX), Math.Abs(y + dy - goalY)));
            }
        }
        return false;
    }

    /// <summary>A little above the cost across open ground, which spares the search the many equal ways.</summary>
    private static int Estimate(int columns, int rows) =>
        (StraightCost * Math.Abs(columns - rows) + DiagonalCost * Math.Min(columns, rows)) * 9 / 8;

    /// <summary>A node's place in a search; stamped with the search's number, so that nothing needs clearing.</summary>
    private record struct Visit(int Search, int Cost, int Previous, bool Closed = false);
}
