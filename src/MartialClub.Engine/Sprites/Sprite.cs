using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>A vector picture, rasterised when first drawn and again only for a clearly different size.</summary>
public sealed class Sprite
{
    private const int SmallestLevel = -2;
    private const int LargestLevel = 3;
    private const float LongestSide = 4096;

    /// <summary>
    /// What all sprites' pictures may take together before the longest unseen are let go: a window left open for
    /// hours would otherwise keep every picture of every club, form and language it ever showed.
    /// </summary>
    private const long HeldBudget = 96L << 20;

    /// <summary>Only a picture unseen this many frames is let go, so that a busy screen never draws one twice.</summary>
    private const long UnseenFrames = 300;

    private static readonly List<Sprite> s_Holding = [];

    private readonly Action<SKCanvas> m_Paint;
    private readonly SKImage?[] m_Images = new SKImage?[LargestLevel - SmallestLevel + 1];
    private float m_Resolution;
    private long m_Held;
    private long m_LastDrawn;

    // The pictures outlive a reset, as the atlases do, but the frame count starts again.
    static Sprite() => Statics.OnReset(static () => s_Holding.ForEach(static sprite => sprite.m_LastDrawn = 0));

    internal Sprite(string name, Rect bounds, Action<SKCanvas> paint) =>
        (Name, Bounds, m_Paint) = (name, bounds, paint);

    public string Name { get; }

    /// <summary>The picture's rectangle around its pivot, in pixels, y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The bytes of the pictures that all sprites hold at the sizes they were drawn at.</summary>
    public static long HeldBytes { get; private set; }

    /// <summary>The left, top, right and bottom edges that do not stretch.</summary>
    internal Vector4 Slice { get; init; }

    internal bool IsSliced => Slice != Vector4.Zero;

    /// <summary>The slow part of the first drawing, done ahead on any thread: reading the vector picture.</summary>
    internal Action? Prepare { get; init; }

    /// <summary>Composes a sprite from a picture, or none, and a text that fits a box around the pivot.</summary>
    public static Sprite Lettered(string name, Sprite? picture, string text, TextStyle style, Rect box) =>
        new(
            name,
            picture?.Bounds ?? box.Grow(style.OutlineWidth),
            canvas =>
            {
                picture?.m_Paint(canvas);
                using var layout = new TextLayout(text, style, box.Size);
                using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
                foreach (bool outline in (bool[])(style.OutlineWidth > 0 ? [true, false] : [false]))
                {
                    (paint.IsStroke, paint.StrokeWidth) = (outline, style.OutlineWidth * 2);
                    paint.Color = (outline ? style.OutlineColor : style.Color).ToSkia();
                    foreach (var run in layout.GetRuns(1))
                        canvas.DrawText(run.Blob, box.Min.X, -box.Max.Y, paint);
                }
            }
        );

    /// <param name="windowScale">Device pixels for one logical pixel.</param>
    /// <param name="wantedScale">Device pixels for one pixel of this picture, where it is drawn now.</param>
    internal SKImage Rasterize(float windowScale, float wantedScale)
    {
        // In steps, so that dragging the window's edge does not redraw every picture in every frame.
        float resolution = MathF.Ceiling(windowScale * 16 - 0.01f) / 16;
        if (resolution != m_Resolution)
        {
            Release();
            m_Resolution = resolution;
        }

        MarkSeen();
        float steps = MathF.Ceiling(MathF.Log2(wantedScale / resolution) - 0.2f);
        int level = steps > SmallestLevel ? (int)Math.Min(steps, LargestLevel) : SmallestLevel;
        if (m_Images[level - SmallestLevel] is { } held)
            return held;

        var image = m_Images[level - SmallestLevel] = Render(MathF.ScaleB(resolution, level));
        if (m_Held == 0)
            s_Holding.Add(this);
        long bytes = image.Info.BytesSize64;
        (m_Held, HeldBytes) = (m_Held + bytes, HeldBytes + bytes);
        if (HeldBytes > HeldBudget)
            LetGo();
        return image;
    }

    /// <summary>Shown this frame from a picture that holds it, so that its own pictures are not let go.</summary>
    internal void MarkSeen() => m_LastDrawn = Time.Frame;

    /// <summary>Drops the pictures seen longest ago, down to three quarters of the budget.</summary>
    private static void LetGo()
    {
        s_Holding.Sort(static (a, b) => a.m_LastDrawn.CompareTo(b.m_LastDrawn));
        int count = 0;
        while (
            count < s_Holding.Count
            && HeldBytes > HeldBudget / 4 * 3
            && s_Holding[count].m_LastDrawn < Time.Frame - UnseenFrames
        )
            s_Holding[count++].Release(listed: false);
        s_Holding.RemoveRange(0, count);
    }

    private void Release(bool listed = true)
    {
        if (m_Held > 0 && listed)
            s_Holding.Remove(this);
        Array.ForEach(m_Images, static image => image?.Dispose());
        Array.Clear(m_Images);
        (HeldBytes, m_Held) = (HeldBytes - m_Held, 0);
    }

    /// <summary>A new picture at <paramref name="scale"/> times its size, which the caller disposes.</summary>
    public SKImage Render(float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        m_Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
