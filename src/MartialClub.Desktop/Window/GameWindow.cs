using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>
/// The native window: portrait, resizable, and drawn at the display's real resolution. It reopens where and as large
/// as it was left, within the screen.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Martial Club";
    private const int MinimumHeight = 480;

    /// <summary>Of the display's height. The rest is left for the title bar.</summary>
    private const float StartingHeight = 0.92f;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>A window so shown has no place of its own to keep: the one it had before is kept instead.</summary>
    private const SDL_WindowFlags NotPlaced =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
        | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly PreferenceStore m_Store;

    private GameWindow(SDL_Window* handle, IPresenter presenter, PreferenceStore store)
    {
        Handle = handle;
        Presenter = presenter;
        m_Store = store;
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
    /// <param name="store">The preferences, where the window's place is kept.</param>
    /// <exception cref="StartupException">There is no display, or it refuses a window.</exception>
    public static GameWindow Create(Drawing drawing, Task<string?>? glDriver, PreferenceStore store)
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
        var place = WindowPlace.Read(store);
        return (withGl ? CreateWithGl(drawing == Drawing.OpenGl, place, store) : null) ?? CreateWithoutGl(place, store);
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

    /// <summary>Shows the window, and then, its frame known, moves it where it was left.</summary>
    public void Show()
    {
        SDL_ShowWindow(Handle);
        if (WindowPlace.Read(m_Store) is not { } left)
            return;
        SDL_SyncWindow(Handle);
        int top = 0,
            leftEdge = 0,
            bottom = 0,
            right = 0;
        // Some window managers tell the frame only later, or never; the place is then kept to the screen alone.
        SDL_GetWindowBordersSize(Handle, &top, &leftEdge, &bottom, &right);
        var place = left.Within(
            UsableArea(left),
            new WindowPlace.Frame(top, leftEdge, bottom, right),
            WidthFor(MinimumHeight),
            MinimumHeight
        );
        SDL_SetWindowSize(Handle, place.Width, place.Height);
        SDL_SetWindowPosition(Handle, place.X, place.Y);
        SDL_SyncWindow(Handle);
        Log.Info($"The window reopens at {place.Width} x {place.Height}, at {place.X}, {place.Y}.");
    }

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
        Keep();
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Keeps where the window is and how large, for the next start.</summary>
    private void Keep()
    {
        if ((SDL_GetWindowFlags(Handle) & NotPlaced) != 0)
            return;
        int x,
            y,
            width,
            height;
        if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
            new WindowPlace(x, y, width, height).Write(m_Store);
    }

    private static GameWindow? CreateWithGl(bool evenInSoftware, WindowPlace? place, PreferenceStore store)
    {
        GlPresenter.RequestFormat();
        var handle = CreateHandle(SDL_WindowFlags.SDL_WINDOW_OPENGL, place);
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
            return new GameWindow(handle, presenter, store);
        }
        else
            Log.Warning($"OpenGL is not to be had: {SDL_GetError()}");

        if (handle != null)
            SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow CreateWithoutGl(WindowPlace? place, PreferenceStore store)
    {
        // Left to itself SDL would turn to the graphics driver again. Only these two can do without it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = CreateHandle(0, place);
        if (handle == null)
            throw new StartupException($"Martial Club could not open its window: {SDL_GetError()}");

        Log.Info("Drawing in software.");
        return new GameWindow(handle, new SoftwarePresenter(handle), store);
    }

    /// <param name="left">Where the window was left; without it, the window takes most of the screen's height.</param>
    private static SDL_Window* CreateHandle(SDL_WindowFlags flags, WindowPlace? left)
    {
        int width,
            height;
        if (left is { } place)
        {
            // The frame is not known before the window is shown, which moves it into place.
            var fitted = place.Within(UsableArea(place), default, WidthFor(MinimumHeight), MinimumHeight);
            (width, height) = (fitted.Width, fitted.Height);
        }
        else
        {
            SDL_Rect display;
            height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
                ? (int)(Math.Min(display.h, display.w * 16 / 9) * StartingHeight)
                : 2 * MinimumHeight;
            height = Math.Max(height, MinimumHeight) / 16 * 16;
            width = WidthFor(height);
        }
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, width, height, flags);
    }

    /// <summary>What the window may take of the screen that holds most of the place, or else of the nearest one.</summary>
    private static WindowPlace UsableArea(WindowPlace place)
    {
        var rect = new SDL_Rect
        {
            x = place.X,
            y = place.Y,
            w = place.Width,
            h = place.Height,
        };
        var display = SDL_GetDisplayForRect(&rect);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display != 0 ? display : SDL_GetPrimaryDisplay(), &usable))
            return place;
        return new WindowPlace(usable.x, usable.y, usable.w, usable.h);
    }

    private static int WidthFor(int height) => height * 9 / 16;
}
