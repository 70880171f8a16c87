using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* m_Picture;
    private SKSurface? m_Surface;

    /// <summary>The window's own surface, when Skia draws straight into it.</summary>
    private SDL_Surface* m_Target;
    private nint m_Pixels;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // Where the window's surface has the pixels that Skia writes, drawing there saves a copy of every frame.
        var target = SDL_GetWindowSurface(window);
        bool direct =
            target != null
            && target->w == pixels.Width
            && target->h == pixels.Height
            && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var wanted = direct ? target : m_Picture;
        // SDL replaces the window's surface, at times in the same place, when the window is shown or resized.
        if (
            wanted == null
            || wanted != m_Target
            || wanted->pixels != m_Pixels
            || wanted->w != pixels.Width
            || wanted->h != pixels.Height
        )
        {
            ReleaseSurface();
            if (!direct)
            {
                m_Picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
                if (m_Picture == null)
                    return null;
            }
            m_Target = direct ? target : m_Picture;
            m_Pixels = m_Target->pixels;
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_Surface = SKSurface.Create(format, m_Target->pixels, m_Target->pitch);
        }
        return m_Surface?.Canvas;
    }

    public void Present()
    {
        // The window's own surface may have any pixel format, and is replaced whenever it is resized.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        if (target == m_Target || SDL_BlitSurface(m_Picture, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => ReleaseSurface();

    private void ReleaseSurface()
    {
        m_Surface?.Dispose();
        SDL_DestroySurface(m_Picture);
        m_Surface = null;
        m_Picture = null;
        m_Target = null;
        m_Pixels = 0;
    }
}
