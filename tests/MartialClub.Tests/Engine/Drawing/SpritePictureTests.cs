/*
 * Checks how sprites hold the pictures they are drawn from: when a picture is let go, when one is
 * made at the exact scale shown, and when the held ones settle. Each test has a local Draw that
 * returns a copy of the surface's pixels, and compares these between frames. Sprite.HeldBytes,
 * shared by all sprites, shows whether pictures were added or dropped. Frames advances the
 * engine's frames, by which a picture's age is measured, so where it is called decides what each
 * test proves.
 */
using SkiaSharp;

namespace MartialClub.Tests;

public sealed class SpritePictureTests : EngineTest
{
    /// <summary>So that each of these pictures takes 17-34 MB, and all four more than the budget.</summary>
    private const float Zoom = 3.5f;

    [Fact]
    public void PicturesUnseenForLongAreLetGoOnceTheyPassTheBudgetAndComeBackTheSame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var renderer = new Renderer();
        byte[] Draw(string name)
        {
            var root = new Node("Root").With(new SpriteRenderer(Sprites.Scene(name)));
            // Only a 2 x 2 area is drawn, 7 pixels wide at this zoom, yet the sprite's picture is
            // held whole.
            renderer.DrawArea(surface.Canvas, root, new Rect(-1, -1, 2, 2), Zoom);
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        var first = Draw("Village_Court");
        // Ages the first picture only: the three that follow are drawn without a frame between
        // them, so none of them is old when the budget is passed.
        Frames(301);
        foreach (string name in (string[])["Village_Hall", "Village_Terrace", "Wharf_Court"])
            Draw(name);
        Assert.True(Sprite.HeldBytes <= 96L << 20, $"{Sprite.HeldBytes >> 20} MB are held.");

        // Equal pixels alone would not show that the picture had gone. The rise in held bytes
        // proves that it had to be made again.
        long held = Sprite.HeldBytes;
        Assert.Equal(first, Draw("Village_Court"));
        Assert.True(Sprite.HeldBytes > held, "The first picture was kept.");
    }

    [Fact]
    public void AnUprightPictureAtOneScaleInTwoFramesIsCopiedFromAPictureAtThatScale()
    {
        // Hides the class's Zoom within this test. With Scale, the sprite is shown at 0.8 * 0.37 =
        // 0.296 of its size.
        const float Zoom = 0.37f;
        const float Scale = 0.8f;
        var sprite = Sprites.Scene("Club_Medallion")!;
        var root = new Node("Root").With(new SpriteRenderer(sprite) { Scale = new Vector2(Scale) });
        var area = new Rect(sprite.Bounds.Min * 1.5f, sprite.Bounds.Max * 1.5f);
        var size = Vector2.Round(area.Size * Zoom);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer();
        uint[] Draw()
        {
            renderer.DrawArea(surface.Canvas, root, area, Zoom);
            using var image = surface.Snapshot();
            // The span points into the image, which is disposed on return, so the pixels must be
            // copied out.
            return image.PeekPixels().GetPixelSpan<uint>().ToArray();
        }

        var smoothed = Draw();
        Frames();
        var copied = Draw();

        // At its scale, with its middle on the nearest pixel to where it is drawn.
        using var picture = sprite.Render(Scale * Zoom);
        // World y grows upward and pixel rows grow downward, so y is measured from the area's top
        // edge.
        var middle = new Vector2(
            sprite.Bounds.Center.X * Scale - area.Min.X,
            area.Max.Y - sprite.Bounds.Center.Y * Scale
        );
        var corner = Vector2.Round(middle * Zoom - new Vector2(picture.Width, picture.Height) / 2);
        using var expected = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        // The corner pixel stands for the background, since the sprite at 0.8 does not reach the
        // corner of an area 1.5 times its bounds.
        expected.Canvas.Clear(new SKColor(copied[0]));
        expected.Canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default);
        using var want = expected.Snapshot();
        Assert.Equal(want.PeekPixels().GetPixelSpan<uint>().ToArray(), copied);
        // Shows that the second draw really took another way than the first.
        Assert.NotEqual(smoothed, copied);

        // The level it was smoothed from is let go once it has gone unused as long as an unseen sprite's would.
        long held = Sprite.HeldBytes;
        Frames(301);
        Assert.Equal(copied, Draw());
        // The first draw smoothed from a picture at the zoom alone, 0.37, not at 0.296. Its size
        // is exactly what must be missing from the held bytes.
        using var level = sprite.Render(Zoom);
        Assert.Equal(held - level.Info.BytesSize64, Sprite.HeldBytes);
    }

    [Fact]
    public void ASpriteShownAtThreeScalesInEveryFrameSettlesAndIsNotDrawnAgain()
    {
        var sprite = Sprites.Scene("Club_Medallion")!;
        var root = new Node("Root");
        // The three stand at x = -100, 0 and 100.
        foreach (float scale in (float[])[0.7f, 0.8f, 0.9f])
            root.Add(new SpriteRenderer(sprite) { Scale = new Vector2(scale), X = scale * 1000 - 800 });
        using var surface = SKSurface.Create(new SKImageInfo(300, 200));
        using var renderer = new Renderer();
        uint[] Draw()
        {
            Frames();
            renderer.DrawArea(surface.Canvas, root, new Rect(-300, -200, 300, 200), 0.5f);
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan<uint>().ToArray();
        }

        var first = Draw();
        for (int frame = 0; frame < 4; frame++)
            Draw();
        // The tuple is filled from left to right, so the bytes are read after the sixth draw, when
        // the pictures have settled.
        var (settled, held) = (Draw(), Sprite.HeldBytes);
        for (int frame = 0; frame < 40; frame++)
            Assert.Equal(settled, Draw());
        Assert.Equal(held, Sprite.HeldBytes);
        Assert.NotEqual(first, settled);
    }

    [Fact]
    public void WhileTheWindowIsResizedInEveryFrameThePicturesAreKeptAndOnceItHoldsTheyAreDrawnForIt()
    {
        // Turned, so that it is always drawn from the pictures at the window's scale.
        OnScreen(new SpriteRenderer(Sprites.Scene("Club_Medallion")) { Rotation = 30 });
        using var renderer = new Renderer();
        uint[] Draw(Renderer by, int width)
        {
            // Multiplying before dividing keeps the shape in whole numbers: 300 gives 533, while
            // 16 / 9 on its own would be 1.
            using var surface = SKSurface.Create(new SKImageInfo(width, width * 16 / 9));
            by.Draw(surface.Canvas, width, width * 16 / 9);
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan<uint>().ToArray();
        }

        Frames();
        Draw(renderer, 270);
        long held = Sprite.HeldBytes;
        // Up to a tenth larger, where the same level of the pictures serves.
        for (int width = 272; width < 300; width += 2)
        {
            Frames();
            Draw(renderer, width);
            Assert.Equal(held, Sprite.HeldBytes);
        }

        for (int frame = 0; frame < 10; frame++)
        {
            Frames();
            Draw(renderer, 300);
        }
        // A renderer with no past shows what width 300 should look like, so leftovers from the
        // narrower widths would be found here.
        using var fresh = new Renderer();
        Assert.Equal(Draw(fresh, 300), Draw(renderer, 300));
    }
}
