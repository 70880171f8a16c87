using SkiaSharp;

namespace MartialClub.Headless;

/// <summary>Draws the stage into PNG files.</summary>
public static class Pictures
{
    /// <summary>The screen as the player sees it, by default at the half size of a usual window.</summary>
    public static void SaveScreen(string path, float zoom = 0.5f) =>
        Save(
            path,
            Screen.Rect.Size * zoom,
            (canvas, width, height) =>
            {
                using var renderer = new Renderer();
                renderer.Draw(canvas, width, height);
            }
        );

    /// <summary>Any part of a tree, such as the whole club under <see cref="Stage.World"/>.</summary>
    public static void SaveArea(string path, Node root, Rect area, float zoom) =>
        Save(
            path,
            area.Size / root.PixelSize * zoom,
            (canvas, _, _) =>
            {
                using var renderer = new Renderer();
                renderer.DrawArea(canvas, root, area, zoom);
            }
        );

    private static void Save(string path, Vector2 size, Action<SKCanvas, int, int> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        draw(surface.Canvas, (int)size.X, (int)size.Y);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
