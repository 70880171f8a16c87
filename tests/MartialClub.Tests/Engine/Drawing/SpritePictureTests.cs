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
            renderer.DrawArea(surface.Canvas, root, new Rect(-1, -1, 2, 2), Zoom);
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        var first = Draw("Village_Court");
        Frames(301);
        foreach (string name in (string[])["Village_Hall", "Village_Terrace", "Wharf_Court"])
            Draw(name);
        Assert.True(Sprite.HeldBytes <= 96L << 20, $"{Sprite.HeldBytes >> 20} MB are held.");

        long held = Sprite.HeldBytes;
        Assert.Equal(first, Draw("Village_Court"));
        Assert.True(Sprite.HeldBytes > held, "The first picture was kept.");
    }
}
