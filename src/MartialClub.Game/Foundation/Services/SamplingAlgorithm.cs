namespace MartialClub.Game;

/// <summary>Poisson-disk sampling: scatters points over a rectangle so that no two are closer than a radius.</summary>
public static class SamplingAlgorithm
{
    private const float Sqrt2 = 1.4142135f;

    /// <summary>Where in the rectangle sampling starts; y grows upwards.</summary>
    public enum Pivot
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public static Vector2 GetPivot(Pivot pivot, Vector2 size) =>
        Enum.IsDefined(pivot) ? size * new Vector2((int)pivot % 3, 2 - (int)pivot / 3) / 2 : size;

    /// <summary>New points, nearest to the pivot first.</summary>
    public static List<Vector2> GeneratePoints(
        float radius,
        Vector2 sampleRegionSize,
        Pivot pivot,
        int numSamplesBeforeRejection = 30
    )
    {
        var points = new List<Vector2>();
        GeneratePoints(points, radius, sampleRegionSize, pivot, numSamplesBeforeRejection);
        return points;
    }

    /// <summary>Adds new points to a list, then sorts all of it. Points already there do not keep new ones away.</summary>
    public static void GeneratePoints(
        List<Vector2> points,
        float radius,
        Vector2 sampleRegionSize,
        Pivot pivot,
        int numSamplesBeforeRejection = 30
    )
    {
        // Without a distance to keep there are no cells to hold the points: the grid would be endless.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        float cellSize = radius / Sqrt2;
        var grid = new int[
            (int)MathF.Ceiling(sampleRegionSize.X / cellSize),
            (int)MathF.Ceiling(sampleRegionSize.Y / cellSize)
        ];
        var start = GetPivot(pivot, sampleRegionSize);
        List<Vector2> spawnPoints = [start];
        while (spawnPoints.Count > 0)
        {
            int index = Chance.Range(0, spawnPoints.Count);
            if (FindRoomAround(spawnPoints[index]) is not { } point)
            {
                spawnPoints.RemoveAt(index);
                continue;
            }

            points.Add(point);
            spawnPoints.Add(point);
            var (column, row) = CellOf(point, cellSize, grid);
            grid[column, row] = points.Count;
        }

        points.Sort((a, b) => Vector2.DistanceSquared(a, start).CompareTo(Vector2.DistanceSquared(b, start)));

        Vector2? FindRoomAround(Vector2 centre)
        {
            for (int i = 0; i < numSamplesBeforeRejection; i++)
            {
                var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
                var candidate = centre + new Vector2(sin, cos) * Chance.Range(radius, 2 * radius);
                if (IsValid(candidate, sampleRegionSize, cellSize, radius, points, grid))
                    return candidate;
            }

            return null;
        }
    }

    /// <param name="grid">For each cell, 0 or the index of its point plus one.</param>
    public static bool IsValid(
        Vector2 candidate,
        Vector2 sampleRegionSize,
        float cellSize,
        float radius,
        List<Vector2> points,
        int[,] grid
    )
    {
        if (
            candidate.X < 0
            || candidate.X >= sampleRegionSize.X
            || candidate.Y < 0
            || candidate.Y >= sampleRegionSize.Y
        )
            return false;

        var (column, row) = CellOf(candidate, cellSize, grid);
        for (int x = Math.Max(0, column - 2); x <= Math.Min(column + 2, grid.GetUpperBound(0)); x++)
        for (int y = Math.Max(0, row - 2); y <= Math.Min(row + 2, grid.GetUpperBound(1)); y++)
        {
            if (grid[x, y] > 0 && Vector2.DistanceSquared(candidate, points[grid[x, y] - 1]) < radius * radius)
                return false;
        }

        return true;
    }

    // Rounding can put a point at the far edge one cell outside the grid.
    private static (int Column, int Row) CellOf(Vector2 point, float cellSize, int[,] grid) =>
        (
            Math.Min((int)(point.X / cellSize), grid.GetUpperBound(0)),
            Math.Min((int)(point.Y / cellSize), grid.GetUpperBound(1))
        );
}
