namespace MartialClub.Engine;

/// <summary>A rounded rectangle with an outline. Radius and outline are in pixels, also in the world.</summary>
public class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    public Box Outlined(Color color, float width = 4)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    internal sealed override Look? Look => new(null, Color, OutlineColor, new Vector4(Radius, OutlineWidth, 0, 0));

    protected internal sealed override void Draw(Painter painter) =>
        painter.Box(Rect, Radius, Color, OutlineColor, OutlineWidth);
}
