using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace MartialClub.Tests;

public sealed class SmoothingTests : EngineTest
{
    private const int Width = 240;
    private const int Height = 200;

    /// <summary>
    /// Pictures smoothed straight into a surface's pixels come out as Skia draws them, which it does where the
    /// canvas has no surface to write to: turned, mirrored, scaled up and down, tinted, faded, cut by a clip and
    /// reaching past the target's edges, over a background that shows the blending.
    /// </summary>
    [Fact]
    public void PicturesSmoothedStraightIntoThePixelsMatchSkia()
    {
        var root = new Node("Root").With(new Box(new Color(0.2f, 0.5f, 0.3f)).Sized(Width, Height));
        var head = Sprites.Role("Chief2_Head")!;
        var arm = Sprites.Role("Chief2_Arm")!;
        var cases = new (
            Sprite Sprite,
            float X,
            float Y,
            float Degrees,
            float Scale,
            bool Mirror,
            Color Tint,
            float Alpha
        )[]
        {
            (head, -80, 50, 30, 1, false, Color.White, 1),
            (head, 0, 50, -75, 1.3f, true, Color.White, 1),
            (arm, 70, 60, 200, 2.4f, false, new Color(1, 0.7f, 0.5f), 1),
            (arm, -70, -30, 12, 0.45f, false, Color.White, 1),
            (head, -70, -20, 100, 0.8f, false, Color.White, 0.6f),
            (head, 0, -40, 0, 1.7f, false, new Color(0.5f, 0.6f, 1), 0.8f),
            (arm, 118, -20, 45, 3, true, Color.White, 1),
            (head, -115, -95, 160, 1.5f, false, Color.White, 1),
        };
        foreach (var (sprite, x, y, degrees, scale, mirror, tint, alpha) in cases)
        {
            var part = new SpriteRenderer(sprite)
            {
                FlipX = mirror,
                Color = tint,
                Alpha = alpha,
            };
            root.Add(part.At(x, y).Scaled(scale).Rotated(degrees));
        }
        var clipped = new Node("Clip").Sized(90, 60).At(60, -70).Clipping();
        clipped.Add(new SpriteRenderer(head).At(30, 10).Scaled(2).Rotated(-20));
        root.Add(clipped);

        var (ours, theirs) = DrawBothWays(root);
        int differing = 0;
        int far = 0;
        for (int i = 0; i < ours.Length; i++)
        {
            int apart = Math.Abs(ours[i] - theirs[i]);
            differing += apart > 0 ? 1 : 0;
            far += apart > 3 ? 1 : 0;
        }
        // Without AVX2 the game leaves all drawing to Skia.
        Assert.True(differing > 0 || !Avx2.IsSupported, "Both were drawn by Skia.");
        // Only a few pixels on a turned edge, drawn by one and not the other, may differ by more.
        Assert.True(far <= 100, $"{far} bytes of {ours.Length} differ by more than 3.");
    }

    /// <summary>
    /// Pictures at their own size are copied straight into the pixels exactly as Skia copies them: plain, mirrored
    /// either way, cut by a clip and past the target's edges. A tinted or fading one is left to Skia.
    /// </summary>
    [Fact]
    public void PicturesCopiedStraightIntoThePixelsAreSkiasToTheByte()
    {
        var root = new Node("Root").With(new Box(new Color(0.2f, 0.5f, 0.3f)).Sized(Width, Height));
        var head = Sprites.Role("Chief2_Head")!;
        var cases = new (float X, float Y, Vector2 Scale, Color Tint, float Alpha)[]
        {
            (-80, 50, Vector2.One, Color.White, 1),
            (-20, 60, new Vector2(-1, 1), Color.White, 1),
            (40, 50, new Vector2(1, -1), Color.White, 1),
            (95, 40, -Vector2.One, Color.White, 1),
            (-118, -60, Vector2.One, Color.White, 1),
            (-30, -70, Vector2.One, new Color(1, 0.7f, 0.5f), 1),
            (20, -20, new Vector2(-1, 1), Color.White, 0.6f),
        };
        foreach (var (x, y, scale, tint, alpha) in cases)
            root.Add(
                new SpriteRenderer(head) { Color = tint, Alpha = alpha }
                    .At(x, y)
                    .Scaled(scale.X, scale.Y)
            );
        var clipped = new Node("Clip").Sized(50, 40).At(80, -75).Clipping();
        clipped.Add(new SpriteRenderer(head).At(10, 5));
        root.Add(clipped);

        var (ours, theirs) = DrawBothWays(root);
        int first = ours.AsSpan().CommonPrefixLength(theirs);
        Assert.True(first == ours.Length, $"Byte {first} differs.");
    }

    /// <summary>Into a surface's pixels, and through Skia on a canvas that has no surface to write to.</summary>
    private static (byte[] Ours, byte[] Skia) DrawBothWays(Node root)
    {
        var area = new Rect(-Width / 2f, -Height / 2f, Width, Height);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        renderer.DrawArea(surface.Canvas, root, area, 1);
        using var skia = new SKBitmap(new SKImageInfo(Width, Height));
        using (var canvas = new SKCanvas(skia))
            renderer.DrawArea(canvas, root, area, 1);
        using var drawn = surface.Snapshot();
        return (drawn.PeekPixels().GetPixelSpan().ToArray(), skia.PeekPixels().GetPixelSpan().ToArray());
    }
}
