using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>
/// A picture of the target's size: the backdrop's colour under the screen and a pattern in the bars beside it. It is
/// drawn once for a size of the target, and copied under the graphics like a clear.
/// </summary>
internal sealed class Bars : IDisposable
{
    public Bars(Sprite pattern, Rect frame, float scale, SKSurface surface)
    {
        using (surface)
        {
            var canvas = surface.Canvas;
            canvas.Clear(Renderer.Backdrop);
            using var tile = pattern.Render(scale);
            using var paint = new SKPaint();
            var (width, height) = (canvas.DeviceClipBounds.Right, canvas.DeviceClipBounds.Bottom);
            // Each bar's pattern starts where it meets the screen, so that the two sides mirror each other's joins.
            Fill(canvas, paint, tile, new SKRect(0, 0, frame.Min.X, height), new SKPoint(frame.Min.X, frame.Min.Y));
            Fill(canvas, paint, tile, new SKRect(frame.Max.X, 0, width, height), new SKPoint(frame.Max.X, frame.Min.Y));
            Fill(canvas, paint, tile, new SKRect(0, 0, width, frame.Min.Y), new SKPoint(frame.Min.X, frame.Min.Y));
            Fill(canvas, paint, tile, new SKRect(0, frame.Max.Y, width, height), new SKPoint(frame.Min.X, frame.Max.Y));
            Picture = surface.Snapshot();
        }
    }

    public SKImage Picture { get; }

    public void Dispose() => Picture.Dispose();

    private static void Fill(SKCanvas canvas, SKPaint paint, SKImage tile, SKRect bar, SKPoint start)
    {
        if (bar.Width <= 0 || bar.Height <= 0)
            return;
        using var shader = tile.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            SKSamplingOptions.Default,
            SKMatrix.CreateTranslation(start.X, start.Y)
        );
        paint.Shader = shader;
        canvas.DrawRect(bar, paint);
        paint.Shader = null;
    }
}
