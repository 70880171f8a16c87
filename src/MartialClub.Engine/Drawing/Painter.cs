using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Rectangles and points are in that node's own units, y up.</summary>
public sealed class Painter
{
    private const int MostFilters = 256;
    private static readonly SKSamplingOptions s_Sampling = new(SKFilterMode.Linear);

    private readonly SKPaint m_Shape = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint m_Picture = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> m_Filters = [];
    private readonly SKPixmap m_Pixmap = new();
    private SKCanvas m_Canvas = null!;

    /// <summary>The target's pixels, where they can be written straight.</summary>
    private Raster? m_Raster;

    private SKColorFilter? m_Filter;
    private Matrix3x2 m_ToDevice;
    private float m_Resolution;
    private Rect? m_Clip;
    private int m_SaveCount;
    private float m_Alpha;
    private bool m_Grey;

    // From the node's picture pixels (y down, as the canvas has them) to the device.
    private Matrix3x2 m_Matrix;

    internal Painter() { }

    public float PixelSize { get; private set; }

    public void Box(Rect area, float radius, Color fill, Color outline = default, float outlineWidth = 0)
    {
        var box = ToCanvas(area);
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        // Square boxes that meet, as around the tutorial's hole, must not show a seam.
        m_Shape.IsAntialias = radius > 0 || outlineWidth > 0;
        if (fill.A > 0)
            m_Canvas.DrawRoundRect(box, radius, radius, Brush(fill));
        if (outlineWidth > 0)
            m_Canvas.DrawRoundRect(box, radius, radius, Brush(outline, outlineWidth));
        m_Shape.IsAntialias = true;
    }

    public void Picture(Sprite sprite, Rect area, Color tint, FillMethod method = default, float fill = 1)
    {
        var box = ToCanvas(area);
        if (fill < 1)
            ClipToFill(box, method, fill);

        float stretch = sprite.IsSliced ? 1 : Math.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        float onDevice = new Vector2(m_Matrix.M11, m_Matrix.M12).Length() * stretch;
        bool upright = m_Matrix.M12 == 0 && m_Matrix.M21 == 0 && !sprite.IsSliced;
        var image = sprite.Rasterize(m_Resolution, onDevice, upright);
        SetTint(tint);
        if (sprite.IsSliced)
            DrawSliced(sprite, image, box);
        else if (upright ? !TryCopy(image, box) : !TrySmooth(image, box, tint))
            m_Canvas.DrawImage(image, box, s_Sampling, m_Picture);

        if (fill < 1)
            m_Canvas.Restore();
    }

    /// <summary>Draws a sprite at its own size, with its pivot on a point.</summary>
    public void Stamp(Sprite sprite, Vector2 point, float scale, float degrees, Color tint)
    {
        var matrix = m_Matrix;
        Transform(
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(point.X / PixelSize, -point.Y / PixelSize)
        );
        Picture(sprite, new Rect(sprite.Bounds.Min * PixelSize, sprite.Bounds.Max * PixelSize), tint);
        SetMatrix(matrix);
    }

    /// <summary>Flips what is drawn next about a vertical line.</summary>
    public void Mirror(float x = 0) => Transform(new Matrix3x2(-1, 0, 0, 1, 2 * x / PixelSize, 0));

    internal void Lettering(TextLayout layout, Rect area, Color color, TextStyle style, float revealed)
    {
        if (m_Matrix.GetDeterminant() < 0)
            Mirror(area.Center.X);
        var box = ToCanvas(area);
        var runs = layout.GetRuns(revealed);
        for (int i = 0; style.OutlineWidth > 0 && i < runs.Count; i++)
        {
            var outline = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A);
            m_Canvas.DrawText(runs[i].Blob, box.Left, box.Top, Brush(outline, style.OutlineWidth * 2));
        }

        foreach (var (blob, own) in runs)
            m_Canvas.DrawText(blob, box.Left, box.Top, Brush(own?.WithAlpha(color.A) ?? color));
    }

    /// <param name="resolution">Device pixels for one logical pixel that the sprites' pictures are drawn at.</param>
    /// <remarks>
    /// The target's pixels are written straight, so a surface with a picture taken of it must have been drawn on
    /// since, as Skia then gives it pixels of its own.
    /// </remarks>
    internal void Begin(SKCanvas canvas, Matrix3x2 toDevice, float resolution)
    {
        (m_Canvas, m_ToDevice, m_Resolution) = (canvas, toDevice, resolution);
        bool raster = PictureBlit.IsSupported && canvas.Surface?.PeekPixels(m_Pixmap) == true;
        m_Raster = raster ? Raster.Of(m_Pixmap) : null;
    }

    internal void Draw(in DrawList.Entry item)
    {
        if (m_Clip != item.Clip)
        {
            EndClip();
            (m_Clip, m_SaveCount) = (item.Clip, m_Canvas.Save());
            var clip = item.Clip.Transform(m_ToDevice);
            m_Canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        }

        (m_Alpha, m_Grey, PixelSize) = (item.Alpha, item.Grey, item.PixelSize);
        SetMatrix(Matrix3x2.CreateScale(PixelSize, -PixelSize) * item.Matrix * m_ToDevice);
        Log.Guard((Graphic: (Graphic)item.Node, Painter: this), static call => call.Graphic.Draw(call.Painter));
    }

    internal void EndClip()
    {
        if (m_Clip != null)
            m_Canvas.RestoreToCount(m_SaveCount);
        m_Clip = null;
    }

    private static SKColorFilter CreateFilter(Color tint, bool grey)
    {
        if (!grey)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        float[] row = [0.24f * tint.R, 0.47f * tint.G, 0.09f * tint.B, 0, 0.14f];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    private void Transform(Matrix3x2 local) => SetMatrix(local * m_Matrix);

    private void SetMatrix(Matrix3x2 m)
    {
        m_Matrix = m;
        m_Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private SKRect ToCanvas(Rect area) =>
        new(area.Min.X / PixelSize, -area.Max.Y / PixelSize, area.Max.X / PixelSize, -area.Min.Y / PixelSize);

    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        if (m_Grey)
        {
            float light = 0.24f * color.R + 0.47f * color.G + 0.09f * color.B + 0.14f;
            color = new Color(light, light, light, color.A);
        }

        m_Shape.Color = color.WithAlpha(color.A * m_Alpha).ToSkia();
        m_Shape.IsStroke = strokeWidth > 0;
        m_Shape.StrokeWidth = strokeWidth;
        return m_Shape;
    }

    private void SetTint(Color tint)
    {
        m_Picture.Color = Color.White.WithAlpha(tint.A * m_Alpha).ToSkia();
        tint = tint.WithAlpha(1);
        SKColorFilter? filter = null;
        var key = ((uint)tint.ToSkia(), m_Grey);
        if ((m_Grey || tint != Color.White) && !m_Filters.TryGetValue(key, out filter))
        {
            if (m_Filters.Count == MostFilters)
                m_Filters.Clear();
            m_Filters[key] = filter = CreateFilter(tint, m_Grey);
        }

        if (filter != m_Filter)
            m_Picture.ColorFilter = m_Filter = filter;
    }

    /// <summary>
    /// An upright picture within half a pixel of its own size on the device is copied at its own size, to the
    /// nearest pixel, rather than stretched by less than a pixel with smoothing: sharper, and several times quicker.
    /// </summary>
    private bool TryCopy(SKImage image, SKRect box)
    {
        const float Slack = 0.5f + 1 / 64f;
        var m = m_Matrix;
        float width = box.Width * m.M11;
        float height = box.Height * m.M22;
        if (Math.Abs(Math.Abs(width) - image.Width) > Slack || Math.Abs(Math.Abs(height) - image.Height) > Slack)
            return false;

        // Each pixel lands on one, so a mirrored picture needs no smoothing either.
        float left = MathF.Round(box.MidX * m.M11 + m.M31 - image.Width / 2f);
        float top = MathF.Round(box.MidY * m.M22 + m.M32 - image.Height / 2f);
        // Skia's own copy is used for a tinted or fading picture, whose pixels it works out another way.
        if (m_Filter == null && m_Picture.Color.Alpha == 255 && Rasters(image) is var (target, picture))
        {
            var corner = ((int)left, (int)top);
            PictureBlit.Copy(target, m_Canvas.DeviceClipBounds, picture, corner, (width < 0, height < 0));
            return true;
        }
        var copy = SKMatrix.CreateScaleTranslation(
            MathF.Sign(width),
            MathF.Sign(height),
            width < 0 ? left + image.Width : left,
            height < 0 ? top + image.Height : top
        );
        m_Canvas.SetMatrix(copy);
        m_Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, m_Picture);
        SetMatrix(m);
        return true;
    }

    /// <summary>
    /// Smooths a turned picture straight into the target's pixels, where they can be written and the clip is a
    /// rectangle, as Skia would: several times quicker. Skia smooths an upright one quickly itself.
    /// </summary>
    private bool TrySmooth(SKImage image, SKRect box, Color tint)
    {
        if (Rasters(image) is not var (target, picture))
            return false;

        var toTarget =
            Matrix3x2.CreateScale(box.Width / picture.Width, box.Height / picture.Height)
            * Matrix3x2.CreateTranslation(box.Left, box.Top)
            * m_Matrix;
        // The bytes' multipliers in 256ths, as the tint's filter and the paint's opacity would multiply them.
        var colour = tint.ToSkia();
        byte opacity = m_Picture.Color.Alpha;
        var rgb = new Vector3(colour.Red, colour.Green, colour.Blue) * opacity * (256 / (255f * 255f));
        float alpha = MathF.Round(opacity * (256 / 255f));
        var multiply =
            target.Type == SKColorType.Bgra8888
                ? new Vector4(MathF.Round(rgb.Z), MathF.Round(rgb.Y), MathF.Round(rgb.X), alpha)
                : new Vector4(MathF.Round(rgb.X), MathF.Round(rgb.Y), MathF.Round(rgb.Z), alpha);
        return PictureBlit.Draw(target, m_Canvas.DeviceClipBounds, picture, toTarget, multiply);
    }

    /// <summary>
    /// The target's pixels and the picture's, where our own code can draw the one over the other: both in memory and
    /// of one kind, not greyed and under a clip that is a rectangle.
    /// </summary>
    private (Raster Target, Raster Picture)? Rasters(SKImage image)
    {
        if (m_Raster is not { } target || m_Grey || !m_Canvas.IsClipRect || !image.PeekPixels(m_Pixmap))
            return null;
        return Raster.Of(m_Pixmap) is { } picture && picture.Type == target.Type ? (target, picture) : null;
    }

    private void DrawSliced(Sprite sprite, SKImage image, SKRect box)
    {
        float scale = image.Width / sprite.Size.X;
        var edge = sprite.Slice * scale;
        var middle = new SKRectI((int)edge.X, (int)edge.Y, image.Width - (int)edge.Z, image.Height - (int)edge.W);
        var matrix = m_Matrix;
        Transform(Matrix3x2.CreateScale(1 / scale));
        var target = new SKRect(box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale);
        m_Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, m_Picture);
        SetMatrix(matrix);
    }

    private void ClipToFill(SKRect box, FillMethod method, float fill)
    {
        m_Canvas.Save();
        if (method == FillMethod.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(box.MidX, box.MidY);
            wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * fill, false);
            using var path = wedge.Detach();
            m_Canvas.ClipPath(path, antialias: true);
        }
        else if (method == FillMethod.FromLeft)
        {
            m_Canvas.ClipRect(box with { Right = box.Left + box.Width * fill });
        }
        else
        {
            m_Canvas.ClipRect(box with { Top = box.Bottom - box.Height * fill });
        }
    }
}
