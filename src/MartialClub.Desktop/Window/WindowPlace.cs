namespace MartialClub.Desktop;

/// <summary>
/// Where the window was left and how large, in the units of the window's position. Kept with the preferences, so
/// that the window reopens as it was left, moved and shrunk to lie within the screen it finds.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    private const string Left = "Window.Left",
        Top = "Window.Top",
        WidthName = "Window.Width",
        HeightName = "Window.Height";

    /// <summary>The place kept, or nothing before the window has first been closed.</summary>
    public static WindowPlace? Read(PreferenceStore store) =>
        store.Has(WidthName) && store.Has(HeightName)
            ? new WindowPlace(
                store.GetInt(Left, 0),
                store.GetInt(Top, 0),
                store.GetInt(WidthName, 0),
                store.GetInt(HeightName, 0)
            )
            : null;

    public void Write(PreferenceStore store)
    {
        store.SetInt(Left, X);
        store.SetInt(Top, Y);
        store.SetInt(WidthName, Width);
        store.SetInt(HeightName, Height);
    }

    /// <summary>
    /// This place moved, and shrunk where it must, so that the window and its frame lie within the usable area; never
    /// smaller than the window may be.
    /// </summary>
    /// <param name="frame">The frame around the window: its title bar above, and its edges.</param>
    public WindowPlace Within(WindowPlace usable, Frame frame, int minimumWidth, int minimumHeight)
    {
        int width = Math.Max(Math.Min(Width, usable.Width - frame.Left - frame.Right), minimumWidth);
        int height = Math.Max(Math.Min(Height, usable.Height - frame.Top - frame.Bottom), minimumHeight);
        int x = Math.Max(Math.Min(X, usable.X + usable.Width - frame.Right - width), usable.X + frame.Left);
        int y = Math.Max(Math.Min(Y, usable.Y + usable.Height - frame.Bottom - height), usable.Y + frame.Top);
        return new WindowPlace(x, y, width, height);
    }

    /// <summary>The window manager's border on each side of the window.</summary>
    public readonly record struct Frame(int Top, int Left, int Bottom, int Right);
}
