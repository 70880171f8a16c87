namespace MartialClub.Game;

/// <summary>An endless row of one tile, whose pivot is on its left edge.</summary>
public sealed class ScrollingStrip : Node, ILateUpdatable
{
    private const int TilesEachSide = 2;

    private readonly float m_TileWidth;
    private readonly float m_Pace;

    /// <param name="pace">1 lies still in the world; less seems further away.</param>
    public ScrollingStrip(Func<Node> tile, float tileWidth, float pace = 1)
    {
        (m_TileWidth, m_Pace) = (tileWidth, pace);
        for (int i = -TilesEachSide; i < TilesEachSide; i++)
            Add(tile().At(i * tileWidth, 0));
    }

    void ILateUpdatable.LateUpdate()
    {
        float cameraX = Stage.Camera.Position.X;
        WorldPosition = WorldPosition with { X = cameraX - MathF.IEEERemainder(cameraX * m_Pace, m_TileWidth) };
    }
}
