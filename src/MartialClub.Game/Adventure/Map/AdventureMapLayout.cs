namespace MartialClub.Game;

/// <summary>Where the places of a layout go on the map panel, from its bottom left, y up.</summary>
public static class AdventureMapLayout
{
    public const float ItemWidth = 120;
    public const float ItemHeight = 90;
    public const float ArrowWidth = 24;
    public const float ArrowHeight = 50;
    public const float MarginTop = 170;
    public const float MarginBottom = 120;
    public const float MarginLeft = 20;

    private const float PitchX = 144;
    private const float PitchY = 140;

    // An arrow's middle sits in the gap between two places; the turned ones lie across a vertical gap.
    private static readonly Vector2 s_AcrossCorrection = new(0, 10);
    private static readonly Vector2 s_UpCorrection = new(-12, 0);

    public static string PositionKey(MapItemInfo cell) => $"{cell.Chapter}-{(int)cell.Type}";

    public static string PositionKey(MapItemInfo parent, MapItemInfo cell) =>
        $"{parent.Chapter}-{cell.Chapter}-{(int)cell.Type}";

    public static Vector2 FirstPosition(MapItemInfo cell, float panelHeight) =>
        new(MarginLeft, cell.Dir == Direction.Up ? panelHeight - ItemHeight - MarginTop : MarginBottom);

    /// <summary>The step from the place before, and the middle of the arrow that shows it.</summary>
    public static (Vector2 Cell, Vector2 Arrow, bool Turned) Step(Vector2 from, Direction dir) =>
        dir switch
        {
            Direction.Up => (from + new Vector2(0, PitchY), from + new Vector2(72, 115) + s_UpCorrection, true),
            Direction.Down => (from + new Vector2(0, -PitchY), from + new Vector2(72, -25) + s_UpCorrection, true),
            Direction.Left => (from + new Vector2(-PitchX, 0), from + new Vector2(-12, 35) + s_AcrossCorrection, false),
            Direction.Right => (from + new Vector2(PitchX, 0), from + new Vector2(132, 35) + s_AcrossCorrection, false),
            _ => (from, from, false),
        };
}
