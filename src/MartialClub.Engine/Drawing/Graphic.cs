namespace MartialClub.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    /// <summary>The fill of a shape or a text; a picture is multiplied by it. Children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What drawing may touch, in local units, so that it is skipped off screen. Null always draws.</summary>
    protected internal virtual Rect? DrawnBounds => Rect.Grow(16 * PixelSize);

    /// <summary>
    /// What the drawing depends on besides the node's place, size and fading; null where that cannot be told, and
    /// the graphic is then drawn afresh in every frame.
    /// </summary>
    internal virtual Look? Look => null;

    protected internal abstract void Draw(Painter painter);
}
