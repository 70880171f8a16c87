namespace MartialClub.Game;

/// <summary>
/// Keeps what it carries, a bubble over a figure, where the main screen and the coin and jade bar leave the view
/// clear: when the figure stands low, the bubble rises above the bottom bar; when high, it comes down under the top
/// bar; and near a side, it slides towards the middle by as much as would be under the controls of that side over the
/// bubble's own height. It measures what it carries, the picture of the bubble, at its home place; its pivot is at the
/// bubble's foot.
/// </summary>
internal sealed class ClearOfHud : Node, ILateUpdatable
{
    private Vector2? m_Home;

    public void LateUpdate()
    {
        m_Home ??= Position;
        Position = m_Home.Value;
        if (Picture() is not { Sprite: { } sprite } picture)
            return;
        // The picture as it stands when shown in full, whatever its own pop-in scale is doing.
        var local = sprite
            .Bounds.Transform(Matrix3x2.CreateScale(picture.PixelSize))
            .Transform(Matrix3x2.CreateTranslation(picture.Position));
        var camera = Stage.Camera;
        var (a, b) = (camera.WorldToScreen(ToWorld(local.Min)), camera.WorldToScreen(ToWorld(local.Max)));
        var bubble = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));

        float rise = Math.Max(0, HudCover.Bottom - bubble.Min.Y);
        if (rise == 0)
            rise = Math.Min(0, HudCover.Top - bubble.Max.Y);
        bubble = new Rect(bubble.Min + new Vector2(0, rise), bubble.Max + new Vector2(0, rise));

        var (left, right) = HudCover.Reach(bubble.Min.Y, bubble.Max.Y);
        float shift = 0;
        if (bubble.Width <= right - left)
            shift = bubble.Min.X < left ? left - bubble.Min.X : Math.Min(0, right - bubble.Max.X);
        if (shift != 0 || rise != 0)
            WorldPosition = camera.ScreenToWorld(camera.WorldToScreen(WorldPosition) + new Vector2(shift, rise));
    }

    private SpriteRenderer? Picture() => Children.OfType<SpriteRenderer>().FirstOrDefault();
}
