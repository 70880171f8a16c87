namespace MartialClub.Engine;

/// <summary>The logical screen. The window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    public static readonly Rect Rect = new(0, 0, Width, Height);
}
