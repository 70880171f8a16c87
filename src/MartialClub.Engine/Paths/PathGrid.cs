namespace MartialClub.Engine;

/// <summary>A grid of square nodes, each walkable or blocked, and the search for ways across it.</summary>
public sealed partial class PathGrid
{
    private readonly Vector2 m_Origin;
    private readonly int m_Columns;
    private readonly int m_Rows;
    private readonly float m_NodeSize;
    private readonly bool[] m_Blocked;

    public PathGrid(Vector2 center, int columns, int rows, float nodeSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rows);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(nodeSize);
        (m_Columns, m_Rows, m_NodeSize) = (columns, rows, nodeSize);
        m_Origin = center - new Vector2(columns, rows) * nodeSize / 2;
        m_Blocked = new bool[columns * rows];
        m_Visits = new Visit[columns * rows];
    }

    /// <summary>Blocks every node whose centre lies in the rectangle.</summary>
    public void Block(Vector2 min, Vector2 max)
    {
        Vector2 low = ToGrid(min) - new Vector2(0.5f);
        Vector2 high = ToGrid(max) - new Vector2(0.5f);
        int lastColumn = Math.Min(m_Columns - 1, (int)MathF.Floor(high.X));
        int lastRow = Math.Min(m_Rows - 1, (int)MathF.Floor(high.Y));
        for (int y = Math.Max(0, (int)MathF.Ceiling(low.Y)); y <= lastRow; y++)
        for (int x = Math.Max(0, (int)MathF.Ceiling(low.X)); x <= lastColumn; x++)
            m_Blocked[y * m_Columns + x] = true;
    }

    /// <summary>Beyond the grid's edge a point is as walkable as the node nearest to it.</summary>
    public bool IsWalkable(Vector2 point) => !m_Blocked[NodeAt(point)];

    /// <summary>True when the straight line between the two points touches no blocked node.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        Vector2 start = ToGrid(from);
        Vector2 end = ToGrid(to);
        Vector2 line = end - start;
        (int x, int y) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        int stepsX = Math.Abs((int)MathF.Floor(end.X) - x);
        int stepsY = Math.Abs((int)MathF.Floor(end.Y) - y);

        // The share of the line at which it next crosses a column's or a row's border.
        float nextX = (line.X > 0 ? x + 1 - start.X : start.X - x) / MathF.Abs(line.X);
        float nextY = (line.Y > 0 ? y + 1 - start.Y : start.Y - y) / MathF.Abs(line.Y);
        while (!m_Blocked[NodeAt(x, y)])
        {
            if (stepsX + stepsY == 0)
                return true;
            if (stepsY == 0 || (stepsX > 0 && nextX < nextY))
                (x, stepsX, nextX) = (x + MathF.Sign(line.X), stepsX - 1, nextX + 1 / MathF.Abs(line.X));
            else
                (y, stepsY, nextY) = (y + MathF.Sign(line.Y), stepsY - 1, nextY + 1 / MathF.Abs(line.Y));
        }
        return false;
    }

    private Vector2 ToGrid(Vector2 point) => (point - m_Origin) / m_NodeSize;

    private Vector2 CenterOf(int node) =>
        m_Origin + new Vector2(node % m_Columns + 0.5f, node / m_Columns + 0.5f) * m_NodeSize;

    private int NodeAt(int x, int y) => Math.Clamp(y, 0, m_Rows - 1) * m_Columns + Math.Clamp(x, 0, m_Columns - 1);

    private int NodeAt(Vector2 point)
    {
        Vector2 cell = ToGrid(point);
        return NodeAt((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private bool IsOpen(int x, int y) =>
        (uint)x < (uint)m_Columns && (uint)y < (uint)m_Rows && !m_Blocked[y * m_Columns + x];

    /// <summary>The point itself when it is walkable or nothing is, else the nearest walkable node's centre.</summary>
    private Vector2 Snap(Vector2 point)
    {
        int home = NodeAt(point);
        if (!m_Blocked[home])
            return point;

        (int homeX, int homeY) = (home % m_Columns, home / m_Columns);
        Vector2 nearest = point;
        float distance = float.MaxValue;
        int lastRing = Math.Max(m_Columns, m_Rows);
        for (int ring = 1; ring <= lastRing && (ring - 0.5f) * m_NodeSize < distance; ring++)
        for (int dy = -ring; dy <= ring; dy++)
        for (int dx = -ring; dx <= ring; dx += Math.Abs(dy) == ring ? 1 : 2 * ring)
        {
            if (!IsOpen(homeX + dx, homeY + dy))
                continue;
            Vector2 center = CenterOf(NodeAt(homeX + dx, homeY + dy));
            if (Vector2.Distance(center, point) < distance)
                (nearest, distance) = (center, Vector2.Distance(center, point));
        }
        return nearest;
    }
}
