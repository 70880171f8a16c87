using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* m_Picture;
    private SKSurface? m_Surface;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (m_Picture == null || m_Picture->w != pixels.Width || m_Picture->h != pixels.Height)
        {
            Dispose();
            m_Picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (m_Picture == null)
                return null;
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_Surface = SKSurface.Create(format, m_Picture->pixels, m_Picture->pitch);
        }
        return m_Surface?.Canvas;
    }

    public void Present()
    {
        // The window's own surface may have any pixel format, and is replaced whenever it is resized.
        var target = SDL_GetWindowSurface(window);
        if (target != null && SDL_BlitSurface(m_Picture, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        m_Surface?.Dispose();
        SDL_DestroySurface(m_Picture);
        m_Surface = null;
        m_Picture = null;
    }
}
