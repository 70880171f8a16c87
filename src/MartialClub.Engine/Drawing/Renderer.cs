using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>Draws the stage onto any canvas: the window's or a bitmap. It changes no state of the game.</summary>
/// <param name="backdrop">
/// A pattern repeated in the bars beside the screen when the target is wider or taller than it, drawn at the screen's
/// scale. Without one the bars are the backdrop's plain colour.
/// </param>
public sealed class Renderer(Sprite? backdrop = null) : IDisposable
{
    internal static readonly SKColor Backdrop = new(0x2b, 0x1c, 0x16);

    /// <summary>Frames that a new scale must hold before the sprites' pictures are drawn again for it.</summary>
    private const int SettlingFrames = 10;

    private readonly DrawList m_List = new();
    private readonly DrawList m_UIList = new();
    private readonly Painter m_Painter = new();
    private readonly StillLayer m_Still = new(backdrop);
    private float m_Resolution;
    private float m_NextScale;
    private int m_Settling;

    /// <summary>How many graphics the last picture took.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>How many of them were drawn afresh, over those kept from the frames before.</summary>
    public int FreshCount { get; private set; }

    /// <summary>How many times the graphics that stand still have been drawn again.</summary>
    public int StillRedrawn => m_Still.Rebuilds;

    /// <summary>Where the logical screen lies in a target of this size, in its pixels from the top left.</summary>
    public static Rect Letterbox(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Screen.Rect.Size * scale;
        var corner = Vector2.Round((new Vector2(width, height) - size) / 2);
        return new Rect(corner, corner + size);
    }

    /// <summary>The logical point (y up) under a pixel (y down) of a target of this size.</summary>
    public static Vector2 ToScreen(Vector2 pixel, int width, int height)
    {
        var frame = Letterbox(width, height);
        return new Vector2(pixel.X - frame.Min.X, frame.Max.Y - pixel.Y) * (Screen.Width / frame.Width);
    }

    /// <summary>The whole stage. What stood still in the frames before is not drawn again, only copied.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var frame = Letterbox(width, height);
        float scale = frame.Width / Screen.Width;
        var toDevice = new Matrix3x2(scale, 0, 0, -scale, frame.Min.X, frame.Max.Y);
        m_List.CollectGraphics(Stage.World, Stage.Camera.Matrix, Screen.Rect);
        m_UIList.CollectGraphics(Stage.UI, Matrix3x2.Identity, Screen.Rect);
        m_Still.Draw(canvas, width, height, toDevice, Settle(scale), m_Painter, m_List, m_UIList);
        (DrawnCount, FreshCount) = (m_List.Count + m_UIList.Count, m_Still.FreshCount);
        m_List.Clear();
        m_UIList.Clear();
    }

    /// <summary>Draws any part of any tree, such as a whole club, at <paramref name="zoom"/> times its natural size.</summary>
    public void DrawArea(SKCanvas canvas, Node root, Rect area, float zoom)
    {
        var toPixels = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(1 / root.PixelSize);
        var view = area.Transform(toPixels);
        Begin(canvas, zoom, new Vector2(0, view.Height * zoom));
        Draw(root, toPixels, view);
    }

    private void Begin(SKCanvas canvas, float scale, Vector2 bottomLeft)
    {
        canvas.Clear(Backdrop);
        m_Painter.Begin(canvas, new Matrix3x2(scale, 0, 0, -scale, bottomLeft.X, bottomLeft.Y), scale);
        DrawnCount = 0;
    }

    public void Dispose() => m_Still.Dispose();

    /// <summary>
    /// The scale that the sprites' pictures are drawn at: the target's own, once it has held for a few frames, so
    /// that dragging the window's edge stretches the pictures until the size is let be, instead of drawing every
    /// picture again in every frame.
    /// </summary>
    private float Settle(float scale)
    {
        if (scale == m_Resolution || m_Resolution == 0)
        {
            m_Settling = 0;
            return m_Resolution = scale;
        }
        if (scale != m_NextScale)
            (m_NextScale, m_Settling) = (scale, 0);
        if (++m_Settling >= SettlingFrames)
            m_Resolution = scale;
        return m_Resolution;
    }

    private void Draw(Node root, Matrix3x2 toScreen, Rect view)
    {
        m_List.CollectGraphics(root, toScreen, view);
        for (int i = 0; i < m_List.Count; i++)
            m_Painter.Draw(m_List[i]);
        m_Painter.EndClip();
        DrawnCount += m_List.Count;
        m_List.Clear();
    }
}
