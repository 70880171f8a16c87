/*
 * Draws a plain background and rotated discs straight onto a canvas, to give a time that other
 * drawing can be compared with. Both images are made once, with the object, so that Draw spends
 * its time on drawing alone. The canvas belongs to the caller and is not disposed here.
 */
using SkiaSharp;

namespace MartialClub.Tools;

/// <summary>The floor for drawing: one full background and a number of rotated sprites, with no engine.</summary>
public sealed class BareLoop(SKCanvas canvas, int width, int height) : IDisposable
{
    private static readonly SKSamplingOptions s_Sampling = new(SKFilterMode.Linear);

    private readonly SKImage m_Background = Disc(width, height, opaque: true);
    private readonly SKImage m_Sprite = Disc(24, 24, opaque: false);

    public void Draw(int sprites)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(m_Background, 0, 0, s_Sampling);
        for (int i = 0; i < sprites; i++)
        {
            // Turns the sprite about its own top left corner and then moves it; the other way
            // round, it would swing about the canvas's origin. The remainders keep that corner on
            // the canvas: at a width of 1080, sprite 40 lands at x = 400.
            canvas.SetMatrix(
                SKMatrix
                    .CreateRotationDegrees(i * 7 + 1)
                    .PostConcat(SKMatrix.CreateTranslation(i * 37 % width, i * 53 % height))
            );
            canvas.DrawImage(m_Sprite, 0, 0, s_Sampling);
        }

        // Leaves no rotation behind for whoever draws on the canvas next.
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        m_Background.Dispose();
        m_Sprite.Dispose();
    }

    /// <summary>
    /// The snapshot outlives the surface it was taken from, and whoever receives it must dispose
    /// it.
    /// </summary>
    private static SKImage Disc(int width, int height, bool opaque)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Tomato, IsAntialias = true };
        surface.Canvas.Clear(opaque ? SKColors.Olive : SKColors.Transparent);
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return surface.Snapshot();
    }
}
