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

    /// <summary>
    /// How long a picture at a scale of its own must go unused before it may give way to another scale: a sprite
    /// shown at more scales than it holds pictures for draws the others from its levels, and never draws again.
    /// </summary>
    private const long ScaleKeptFrames = 30;

    /// <summary>
    /// The pixels of pictures drawn at scales of their own in one frame, past the first: when a club or a form first
    /// stands still, its sprites change over in the frames that follow rather than all in one slow frame.
    /// </summary>
    private const long MostAtScaleAFrame = 1 << 18;

    private static readonly List<Sprite> s_Holding = [];
    private static (long Frame, long Pixels) s_AtScaleMade;

    private readonly Action<SKCanvas> m_Paint;
    private readonly SKImage?[] m_Images = new SKImage?[LargestLevel - SmallestLevel + 1];
    private readonly long[] m_LevelUsed = new long[LargestLevel - SmallestLevel + 1];
    private readonly AtScale[] m_AtScale = new AtScale[2];
    private float m_Resolution;
    private long m_Held;
    private long m_LastDrawn;

    /// <summary>The scale that the sprite was last asked for upright, and in which frame that began.</summary>
    private (float Scale, long Since) m_Asked;

    // The pictures outlive a reset, as the atlases do, but the frame count starts again.
    static Sprite() =>
        Statics.OnReset(static () =>
        {
            s_Holding.ForEach(static sprite => sprite.ForgetFrames());
            s_AtScaleMade = default;
        });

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

    /// <param name="resolution">Device pixels for one logical pixel, once the target's size has settled.</param>
    /// <param name="wantedScale">Device pixels for one pixel of this picture, where it is drawn now.</param>
    /// <param name="upright">Drawn neither turned nor slanted, so that a picture at its very scale is a copy.</param>
    internal SKImage Rasterize(float resolution, float wantedScale, bool upright)
    {
        if (resolution != m_Resolution)
        {
            Release();
            m_Resolution = resolution;
        }

        MarkSeen();
        float steps = MathF.Ceiling(MathF.Log2(wantedScale / resolution) - 0.2f);
        int level = steps > SmallestLevel ? (int)Math.Min(steps, LargestLevel) : SmallestLevel;
        float levelScale = MathF.ScaleB(resolution, level);
        ref var image = ref m_Images[level - SmallestLevel];
        if (upright && !IsNear(levelScale, wantedScale) && AtItsScale(wantedScale) is { } exact)
        {
            // The level that served before the picture at this scale came is let go once nothing else uses it.
            if (image != null && m_LevelUsed[level - SmallestLevel] < Time.Frame - UnseenFrames)
            {
                Drop(image);
                image = null;
            }
            return exact;
        }
        m_LevelUsed[level - SmallestLevel] = Time.Frame;
        return image ??= Hold(Render(levelScale));
    }

    /// <summary>
    /// A picture drawn at the very scale asked for, once it has been asked for in two frames: what stands still, or
    /// moves without turning, is then copied rather than smoothed from a level up to twice its size.
    /// </summary>
    private SKImage? AtItsScale(float scale)
    {
        long now = Time.Frame;
        foreach (ref var held in m_AtScale.AsSpan())
        {
            if (held.Image != null && IsNear(held.Scale, scale))
            {
                held.Used = now;
                return held.Image;
            }
        }

        // One new scale a frame is watched, so that a sprite shown at two scales in every frame gets both.
        if (!IsNear(m_Asked.Scale, scale))
        {
            if (m_Asked.Scale == 0 || m_Asked.Since < now)
                m_Asked = (scale, now);
            return null;
        }
        if (s_AtScaleMade.Frame != now)
            s_AtScaleMade = (now, 0);
        int slot = FreeSlot(now);
        long pixels = (long)(Size.X * scale * Size.Y * scale);
        bool spent = s_AtScaleMade.Pixels > 0 && s_AtScaleMade.Pixels + pixels > MostAtScaleAFrame;
        if (m_Asked.Since == now || slot < 0 || spent)
            return null;
        s_AtScaleMade.Pixels += pixels;
        var old = m_AtScale[slot].Image;
        m_AtScale[slot] = new AtScale(scale, Hold(Render(scale)), now);
        Drop(old);
        return m_AtScale[slot].Image;
    }

    /// <summary>An empty slot, or the one unused longest if that is long enough.</summary>
    private int FreeSlot(long now)
    {
        int oldest = -1;
        for (int i = 0; i < m_AtScale.Length; i++)
        {
            if (m_AtScale[i].Image == null)
                return i;
            if (m_AtScale[i].Used < now - ScaleKeptFrames && (oldest < 0 || m_AtScale[i].Used < m_AtScale[oldest].Used))
                oldest = i;
        }
        return oldest;
    }

    private static bool IsNear(float a, float b) => Math.Abs(a - b) <= b * 1e-4f;

    private SKImage Hold(SKImage image)
    {
        if (m_Held == 0)
            s_Holding.Add(this);
        long bytes = image.Info.BytesSize64;
        (m_Held, HeldBytes) = (m_Held + bytes, HeldBytes + bytes);
        if (HeldBytes > HeldBudget)
            LetGo();
        return image;
    }

    private void Drop(SKImage? image)
    {
        if (image == null)
            return;
        long bytes = image.Info.BytesSize64;
        (m_Held, HeldBytes) = (m_Held - bytes, HeldBytes - bytes);
        image.Dispose();
    }

    private void ForgetFrames()
    {
        m_LastDrawn = 0;
        m_Asked = default;
        Array.Clear(m_LevelUsed);
        for (int i = 0; i < m_AtScale.Length; i++)
            m_AtScale[i].Used = 0;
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
        Array.ForEach(m_AtScale, static held => held.Image?.Dispose());
        Array.Clear(m_AtScale);
        m_Asked = default;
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

    private record struct AtScale(float Scale, SKImage? Image, long Used);
}
