/*
 * Maps between world units and logical screen pixels, with Position at the screen's centre.
 * Drawing and hit testing go through Matrix, and single points through WorldToScreen and its
 * inverse, so these must agree.
 */
namespace MartialClub.Engine;

/// <summary>The orthographic view of the world.</summary>
public sealed class Camera
{
    public const float DefaultSize = Screen.Height / Screen.PixelsPerUnit / 2;
    public const float Aspect = (float)Screen.Width / Screen.Height;

    public Vector2 Position { get; set; }

    /// <summary>The lens size: half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    public Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    /// <summary>
    /// Applied left to right: the camera's position moves to the origin before scaling, so zooming
    /// keeps it centred.
    /// </summary>
    internal Matrix3x2 Matrix =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Screen.Rect.Center);

    private float Zoom => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * Zoom + Screen.Rect.Center;

    public Rect WorldToScreen(Rect rect) => new(WorldToScreen(rect.Min), WorldToScreen(rect.Max));

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Rect.Center) / Zoom + Position;
}
