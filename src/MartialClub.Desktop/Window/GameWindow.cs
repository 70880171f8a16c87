using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>The native window: portrait, resizable, and drawn at the display's real resolution.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Martial Club";
    private const int MinimumHeight = 480;

    /// <summary>Of the display's height. The rest is left for the title bar.</summary>
    private const float StartingHeight = 0.92f;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private GameWindow(SDL_Window* handle, IPresenter presenter)
    {
        Handle = handle;
        Presenter = presenter;
        SDL_SetWindowMinimumSize(handle, WidthFor(MinimumHeight), MinimumHeight);
    }

    public SDL_Window* Handle { get; }

    public IPresenter Presenter { get; }

    public bool IsSeen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    public SKSizeI Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to a unit of the pointer's position: more than 1 on some high-density displays.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Makes the window, as yet hidden.</summary>
    /// <param name="glDriver">For <see cref="Drawing.Automatic"/>, the name that <see cref="GlProbe.Ask"/> learns.</param>
    /// <exception cref="StartupException">There is no display, or it refuses a window.</exception>
    public static GameWindow Create(Drawing drawing, Task<string?>? glDriver)
    {
        SDL_SetAppMetadata(Title, (string?)null, "MartialClub");
        // The click that brings the window to the front counts, and the text field draws what is being composed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput2, a quick click arrives twice under window managers that intercept and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // The game is left open for hours.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Martial Club needs a display to open its window on, and found none.");

        bool withGl =
            drawing == Drawing.OpenGl || drawing == Drawing.Automatic && !GlWorksOnProcessor(glDriver?.Result);
        return (withGl ? CreateWithGl(drawing == Drawing.OpenGl) : null) ?? CreateWithoutGl();
    }

    /// <summary>Asked of another process, so that a driver that is not to be used is never loaded into this one.</summary>
    private static bool GlWorksOnProcessor(string? renderer)
    {
        if (renderer == null)
            Log.Debug("No OpenGL driver gave its name to a process of its own; the window asks it itself.");
        if (renderer == null || !GlPresenter.WorksOnProcessor(renderer))
            return false;
        Log.Info($"OpenGL works on the processor here ({renderer}), where the game draws better by itself.");
        return true;
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static GameWindow? CreateWithGl(bool evenInSoftware)
    {
        GlPresenter.RequestFormat();
        var handle = CreateHandle(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var presenter = handle == null ? null : GlPresenter.TryCreate(handle);
        if (presenter is { IsSoftware: true } && !evenInSoftware)
        {
            Log.Info(
                $"OpenGL works on the processor here ({presenter.Renderer}), where the game draws better by itself."
            );
            presenter.Dispose();
        }
        else if (presenter != null)
        {
            Log.Info($"Drawing with OpenGL ({presenter.Renderer}).");
            return new GameWindow(handle, presenter);
        }
        else
            Log.Warning($"OpenGL is not to be had: {SDL_GetError()}");

        if (handle != null)
            SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow CreateWithoutGl()
    {
        // Left to itself SDL would turn to the graphics driver again. Only these two can do without it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = CreateHandle(0);
        if (handle == null)
            throw new StartupException($"Martial Club could not open its window: {SDL_GetError()}");

        Log.Info("Drawing in software.");
        return new GameWindow(handle, new SoftwarePresenter(handle));
    }

    private static SDL_Window* CreateHandle(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? (int)(Math.Min(display.h, display.w * 16 / 9) * StartingHeight)
            : 2 * MinimumHeight;
        height = Math.Max(height, MinimumHeight) / 16 * 16;
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    private static int WidthFor(int height) => height * 9 / 16;
}
