namespace MartialClub.Engine;

/// <summary>
/// Where on the logical screen something has been drawn, in cells of a coarse grid. It errs only one way: a rectangle
/// near what was marked may be said to touch it, one that touches it is never said not to.
/// </summary>
internal sealed class Coverage
{
    private const int Cells = 64;

    private readonly ulong[] m_Rows = new ulong[Cells];

    public void Clear() => Array.Clear(m_Rows);

    public void Mark(Rect area)
    {
        var (bottom, top, columns) = Find(area);
        for (int row = bottom; row <= top; row++)
            m_Rows[row] |= columns;
    }

    public bool Touches(Rect area)
    {
        var (bottom, top, columns) = Find(area);
        for (int row = bottom; row <= top; row++)
        {
            if ((m_Rows[row] & columns) != 0)
                return true;
        }
        return false;
    }

    private static (int Bottom, int Top, ulong Columns) Find(Rect area)
    {
        int left = Cell(area.Min.X / Screen.Width);
        int right = Cell(area.Max.X / Screen.Width);
        int width = right - left + 1;
        ulong columns = width == Cells ? ulong.MaxValue : ((1UL << width) - 1) << left;
        return (Cell(area.Min.Y / Screen.Height), Cell(area.Max.Y / Screen.Height), columns);
    }

    private static int Cell(float share) => Math.Clamp((int)MathF.Floor(share * Cells), 0, Cells - 1);
}
