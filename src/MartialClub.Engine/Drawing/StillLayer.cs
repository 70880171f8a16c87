using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>
/// Keeps the graphics that stood still in a picture of the target's size, and draws only the rest over it in each
/// frame. A graphic is kept only where nothing drawn afresh before it touches it, so the picture is the same to the
/// pixel as when every graphic is drawn in its order.
/// </summary>
internal sealed class StillLayer(Sprite? pattern) : IDisposable
{
    /// <summary>A graphic that changed, or was reached by one drawn before it, stays out this long: ten seconds.</summary>
    private const int RestlessFrames = 300;

    /// <summary>Device pixels past a graphic's bounds that smoothing and antialiasing may colour.</summary>
    private const float Fringe = 2;

    /// <summary>Device pixels that what moves must stay away, so that a figure passing by does not break it at once.</summary>
    private const float Reach = 24;

    private readonly Painter m_Painter = new();

    /// <summary>The kept picture is opaque, so it is copied rather than blended: the same pixels, sooner.</summary>
    private readonly SKPaint m_Copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Coverage m_Fresh = new();
    private readonly List<Shot> m_Shots = [];
    private readonly List<Shot> m_Kept = [];
    private readonly List<int> m_Drawn = [];
    private readonly Dictionary<Graphic, int> m_Restless = [];
    private Dictionary<Graphic, Shot> m_Last = [];
    private Dictionary<Graphic, Shot> m_Now = [];
    private (int Width, int Height, Matrix3x2 ToDevice, float Resolution, GRRecordingContext? Context) m_Target;
    private SKSurface? m_Surface;
    private SKImage? m_Picture;
    private Bars? m_Bars;
    private int m_Frame;

    /// <summary>In logical pixels.</summary>
    private float m_Fringe;

    /// <summary>How many graphics the last frame drew afresh.</summary>
    public int FreshCount => m_Drawn.Count;

    /// <summary>How many times the kept picture has been drawn again.</summary>
    public int Rebuilds { get; private set; }

    /// <summary>Draws the lists one after the other, as if each graphic were drawn in its order.</summary>
    public void Draw(
        SKCanvas canvas,
        int width,
        int height,
        Matrix3x2 toDevice,
        float resolution,
        Painter painter,
        DrawList first,
        DrawList second
    )
    {
        m_Frame++;
        if ((width, height, toDevice, resolution, canvas.Context) != m_Target)
        {
            Release();
            m_Target = (width, height, toDevice, resolution, canvas.Context);
            if (pattern != null && Renderer.Letterbox(width, height) is var frame && HasBars(frame))
                m_Bars = new Bars(pattern, frame, toDevice.M11, NewSurface());
        }

        m_Fringe = Fringe / toDevice.M11;
        Take(first, m_Fringe);
        Take(second, m_Fringe);
        if (m_Picture == null || !Fits())
            Keep(first, second, Reach / toDevice.M11);

        canvas.ResetMatrix();
        if (m_Picture != null)
            canvas.DrawImage(m_Picture, 0, 0, SKSamplingOptions.Default, m_Copy);
        else
            Clear(canvas);
        painter.Begin(canvas, toDevice, resolution);
        bool inSecond = false;
        foreach (int index in m_Drawn)
            Draw(painter, first, second, index, ref inSecond);
        painter.EndClip();

        (m_Last, m_Now) = (m_Now, m_Last);
        m_Now.Clear();
        m_Shots.Clear();
    }

    public void Dispose()
    {
        Release();
        m_Copy.Dispose();
    }

    private void Take(DrawList list, float fringe)
    {
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var graphic = (Graphic)item.Node;
            var reach = graphic.DrawnBounds is { } bounds
                ? bounds.Transform(item.Matrix).Intersect(item.Clip)
                : item.Clip;
            var shot = new Shot(
                graphic,
                graphic.Look,
                item.Matrix,
                graphic.Rect,
                item.Clip,
                reach.Grow(fringe),
                item.Alpha,
                item.PixelSize,
                item.Order,
                item.Grey
            );
            m_Shots.Add(shot);
            m_Now[graphic] = shot;
        }
    }

    /// <summary>Whether the kept picture still holds, and if so which graphics are to be drawn over it.</summary>
    private bool Fits()
    {
        m_Fresh.Clear();
        m_Drawn.Clear();
        int kept = 0;
        for (int i = 0; i < m_Shots.Count; i++)
        {
            var shot = m_Shots[i];
            if (kept < m_Kept.Count && m_Kept[kept].Graphic == shot.Graphic)
            {
                if (m_Kept[kept] != shot || m_Fresh.Touches(shot.Reach))
                {
                    m_Restless[shot.Graphic] = m_Frame + RestlessFrames;
                    return false;
                }
                (shot.Look?.Source as Sprite)?.MarkSeen();
                kept++;
                continue;
            }
            MarkFresh(shot);
            m_Drawn.Add(i);
        }
        return kept == m_Kept.Count;
    }

    /// <summary>Chooses again what to keep, from what has not changed since the last frame, and draws it.</summary>
    private void Keep(DrawList first, DrawList second, float reach)
    {
        foreach (var (graphic, until) in m_Restless)
        {
            if (until <= m_Frame)
                m_Restless.Remove(graphic);
        }

        m_Fresh.Clear();
        m_Drawn.Clear();
        m_Kept.Clear();
        for (int i = 0; i < m_Shots.Count; i++)
        {
            var shot = m_Shots[i];
            bool still =
                shot.Look != null
                && m_Last.TryGetValue(shot.Graphic, out var last)
                && last == shot
                && !m_Restless.ContainsKey(shot.Graphic);
            if (still && !m_Fresh.Touches(shot.Reach.Grow(reach)))
            {
                m_Kept.Add(shot);
                continue;
            }
            MarkFresh(shot);
            m_Drawn.Add(i);
        }

        m_Picture?.Dispose();
        m_Picture = null;
        if (m_Kept.Count > 0)
            Paint(first, second);
    }

    private void Paint(DrawList first, DrawList second)
    {
        Rebuilds++;
        m_Surface ??= NewSurface();
        var canvas = m_Surface.Canvas;
        canvas.ResetMatrix();
        Clear(canvas);
        m_Painter.Begin(canvas, m_Target.ToDevice, m_Target.Resolution);
        int next = 0;
        bool inSecond = false;
        for (int i = 0; i < m_Shots.Count && next < m_Kept.Count; i++)
        {
            if (m_Shots[i].Graphic != m_Kept[next].Graphic)
                continue;
            Draw(m_Painter, first, second, i, ref inSecond);
            next++;
        }
        m_Painter.EndClip();
        m_Picture = m_Surface.Snapshot();
    }

    /// <summary>A picture of the target's size and kind: in the graphics context, if the target has one.</summary>
    private SKSurface NewSurface()
    {
        var (width, height, _, _, context) = m_Target;
        var format = new SKImageInfo(
            width,
            height,
            context == null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888
        );
        return context == null ? SKSurface.Create(format) : SKSurface.Create(context, false, format);
    }

    /// <summary>What lies under every graphic: the backdrop's colour, with the pattern in the bars beside the screen.</summary>
    private void Clear(SKCanvas canvas)
    {
        if (m_Bars != null)
            canvas.DrawImage(m_Bars.Picture, 0, 0, SKSamplingOptions.Default, m_Copy);
        else
            canvas.Clear(Renderer.Backdrop);
    }

    private bool HasBars(Rect frame) =>
        frame.Min.X > 0 || frame.Min.Y > 0 || frame.Max.X < m_Target.Width || frame.Max.Y < m_Target.Height;

    private void MarkFresh(in Shot shot)
    {
        if (shot.Graphic is ParticleSystem particles)
            particles.Cover(m_Fresh, shot.Matrix, shot.Clip, m_Fringe);
        else
            m_Fresh.Mark(shot.Reach);
    }

    /// <summary>Each list begins without the clip of the one before, as when they are drawn apart.</summary>
    private static void Draw(Painter painter, DrawList first, DrawList second, int index, ref bool inSecond)
    {
        if (index < first.Count)
        {
            painter.Draw(first[index]);
            return;
        }
        if (!inSecond)
            painter.EndClip();
        inSecond = true;
        painter.Draw(second[index - first.Count]);
    }

    private void Release()
    {
        m_Picture?.Dispose();
        m_Surface?.Dispose();
        m_Bars?.Dispose();
        (m_Picture, m_Surface, m_Bars) = (null, null, null);
        m_Kept.Clear();
    }

    /// <summary>All that decides the pixels that a graphic draws in a frame.</summary>
    private readonly record struct Shot(
        Graphic Graphic,
        Look? Look,
        Matrix3x2 Matrix,
        Rect Rect,
        Rect Clip,
        Rect Reach,
        float Alpha,
        float PixelSize,
        int Order,
        bool Grey
    );
}
