/*
 * Draws the same moving stage with two renderers, one given the game's backdrop and one without,
 * into surfaces whose shape leaves bars beside the screen. Split sorts each surface's pixels into
 * bars and screen by the letterbox frame. The screen parts must be equal, while the bars must
 * differ from the plain ones and stay the same from step to step. Both renderers live through all
 * steps, so what they keep between frames is tested too.
 */
using SkiaSharp;

namespace MartialClub.Tests;

public sealed class BackdropTests : EngineTest
{
    [Theory]
    [InlineData(400, 240)] // wide: bars left and right
    [InlineData(135, 400)] // tall: bars above and below
    public void TheBarsShowTheWallInEveryFrameAndTheScreenIsAsWithout(int width, int height)
    {
        Assert.NotNull(GameApp.Backdrop);
        using var walled = new Renderer(GameApp.Backdrop);
        using var plain = new Renderer();
        using var a = SKSurface.Create(new SKImageInfo(width, height));
        using var b = SKSurface.Create(new SKImageInfo(width, height));
        var frame = Renderer.Letterbox(width, height);
        uint[]? firstBars = null;

        var walker = OnScreen(new Box(Color.White).Sized(120, 200));
        Box? ground = null;
        for (int step = 0; step < 12; step++)
        {
            // Nothing is kept at first; then the ground stands still and is kept, and is changed at last.
            if (step == 4)
                ground = OnScreen(new Box(new Color(0.3f, 0.6f, 0.3f)).Sized(Screen.Width, Screen.Height).Sorted(-1));
            // The ground fills the whole screen, so a change to it that spilled over the frame
            // would show in the bars.
            if (step == 9)
                ground!.Color = new Color(0.6f, 0.5f, 0.3f);
            walker.X = -400 + step * 60;
            Frames();
            walled.Draw(a.Canvas, width, height);
            plain.Draw(b.Canvas, width, height);

            var (bars, screen) = Split(a, frame);
            var (plainBars, plainScreen) = Split(b, frame);
            Assert.Equal(plainScreen, screen);
            Assert.NotEqual(plainBars, bars);
            Assert.True(bars.Distinct().Count() > 3, "The bars are of one colour.");
            // The first step sets the bars that all later steps are held to.
            firstBars ??= bars;
            Assert.Equal(firstBars, bars);
        }
    }

    /// <summary>The pixels outside the screen's frame, and those inside it.</summary>
    private static (uint[] Bars, uint[] Screen) Split(SKSurface surface, Rect frame)
    {
        using var image = surface.Snapshot();
        var pixels = image.PeekPixels().GetPixelSpan<uint>();
        var (bars, screen) = (new List<uint>(), new List<uint>());
        for (int i = 0; i < pixels.Length; i++)
        {
            // Tests the pixel's centre: at width 400, index 401 is column 1 of row 1, so (1.5,
            // 1.5). A centre exactly on the frame's edge counts as bar.
            var (x, y) = (i % image.Width + 0.5f, i / image.Width + 0.5f);
            bool inside = x > frame.Min.X && x < frame.Max.X && y > frame.Min.Y && y < frame.Max.Y;
            (inside ? screen : bars).Add(pixels[i]);
        }
        return (bars.ToArray(), screen.ToArray());
    }
}
