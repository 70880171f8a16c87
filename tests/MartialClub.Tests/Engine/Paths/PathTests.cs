/*
 * Checks way-finding over a grid that a wall cuts in two, and the service that answers way
 * requests. xUnit makes a new instance for each test, so the constructor gives each one a fresh
 * grid and wall. The grid tests call FindPath directly and read the corners it leaves in m_Way.
 * The last test puts the grid into the static PathService, which is why Dispose resets the
 * statics.
 */
namespace MartialClub.Tests;

public sealed class PathTests : IDisposable
{
    private readonly PathGrid m_Grid = new(Vector2.Zero, 41, 41, 0.5f);
    private readonly List<Vector2> m_Way = [];

    /// <summary>A wall across the whole grid with one door, at x = 4.</summary>
    public PathTests()
    {
        // The gap between the two blocks runs from 3.2 to 4.8, which is the 4 ± 0.8 that the door
        // test checks against.
        m_Grid.Block(new Vector2(-11, -0.5f), new Vector2(3.2f, 0.5f));
        m_Grid.Block(new Vector2(4.8f, -0.5f), new Vector2(11, 0.5f));
    }

    public void Dispose() => Statics.Reset();

    [Fact]
    public void OpenGroundIsCrossedInOneStraightLine()
    {
        m_Grid.FindPath(new Vector2(-7.3f, 2.1f), new Vector2(6.2f, 8.4f), m_Way);
        Assert.Equal([new Vector2(6.2f, 8.4f)], m_Way);
    }

    [Fact]
    public void WaysGoThroughTheDoorWithFewCornersAndEndOnTheTarget()
    {
        for (int i = 0; i < 300; i++)
        {
            // The wall ends at x = ±11, so some of these points lie beyond it, yet the way must
            // still use the door.
            var from = new Vector2(Chance.Range(-12f, 12f), Chance.Range(-10f, -1f));
            var to = new Vector2(Chance.Range(-12f, 12f), Chance.Range(1f, 10f));
            m_Grid.FindPath(from, to, m_Way);

            Assert.Equal(to, m_Way[^1]);
            Assert.InRange(m_Way.Count, 1, 5);
            foreach (Vector2 corner in m_Way)
            {
                // Sampling the whole leg catches one that cuts a wall corner even though both its
                // ends are clear.
                for (float t = 0; t <= 1; t += 0.01f)
                {
                    Vector2 step = Vector2.Lerp(from, corner, t);
                    Assert.True(MathF.Abs(step.Y) > 0.5f || MathF.Abs(step.X - 4) < 0.8f, $"{step} is in the wall");
                }
                from = corner;
            }
        }
    }

    [Fact]
    public void EndsOnAnObstacleMoveToTheNearestWalkableNode()
    {
        m_Grid.FindPath(new Vector2(-2, -0.4f), new Vector2(-6.1f, 0.3f), m_Way);
        // Nodes lie 0.5 apart and the row at -0.5 is on the wall's edge, which counts as blocked,
        // so the nearest free row is -1.
        Assert.Equal(new Vector2(-2, -1), m_Way[0]);
        Assert.Equal(new Vector2(-6, 1), m_Way[^1]);
    }

    [Theory]
    [InlineData(0.5f)] // the door is shut
    [InlineData(20f)] // nothing is walkable
    public void WithNoWayThroughTheWayIsStraight(float halfHeight)
    {
        m_Grid.Block(new Vector2(-20, -halfHeight), new Vector2(20, halfHeight));
        m_Grid.FindPath(new Vector2(0, -5), new Vector2(1, 5), m_Way);
        Assert.Equal([new Vector2(1, 5)], m_Way);
    }

    [Fact]
    public void OnlyTheLatestRequestIsAnsweredAndNeverInItsOwnFrame()
    {
        PathService.Grid = m_Grid;
        List<Vector2> ends = [];
        PathRequester walker = new();
        PathRequester quitter = new();
        walker.Completed += way => ends.Add(way[^1]);
        quitter.Completed += way => ends.Add(way[^1]);

        walker.StartPath(new Vector2(0, -5), new Vector2(0, 5));
        // This replaces the request before it; only the end at 7 may be reported.
        walker.StartPath(new Vector2(0, -5), new Vector2(0, 7));
        quitter.StartPath(Vector2.One, new Vector2(9));
        quitter.Cancel();
        PathService.Update();
        Assert.False(walker.IsDone);

        Time.BeginFrame(0.03f);
        PathService.Update();
        Assert.True(walker.IsDone);
        Assert.Equal([new Vector2(0, 7)], ends);
    }
}
