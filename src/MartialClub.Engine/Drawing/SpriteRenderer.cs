/*
 * Draws one tinted sprite, mirrored when FlipX is set; without a sprite it paints nothing and its
 * bounds are the default rectangle.
 */
namespace MartialClub.Engine;

/// <summary>A picture at its own size, with its pivot on the node.</summary>
public class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }

    /// <summary>The picture's rectangle in the world.</summary>
    public Rect Bounds => LocalBounds(PixelSize).Transform(WorldMatrix);

    protected internal override Rect? DrawnBounds => LocalBounds(PixelSize);

    /// <summary>
    /// The flip is packed into Shape so that turning the picture over counts as a change when a
    /// frame is compared with the last.
    /// </summary>
    internal sealed override Look? Look => new(Sprite, Color, Shape: new Vector4(FlipX ? 1 : 0, 0, 0, 0));

    protected internal sealed override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        if (FlipX)
            painter.Mirror();
        painter.Picture(
            Sprite,
            new Rect(Sprite.Bounds.Min * painter.PixelSize, Sprite.Bounds.Max * painter.PixelSize),
            Color
        );
    }

    /// <summary>
    /// The negative x scale flips the extent about the pivot: x from -1 to 3 at pixel size 2 spans
    /// -6 to 2.
    /// </summary>
    private Rect LocalBounds(float pixelSize) =>
        Sprite?.Bounds.Transform(Matrix3x2.CreateScale(FlipX ? -pixelSize : pixelSize, pixelSize)) ?? default;
}
