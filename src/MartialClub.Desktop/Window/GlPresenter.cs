using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>Draws on the graphics card, straight into the window's frame buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    /// <summary>What OpenGL drivers that work on the processor call themselves.</summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "Software Rasterizer",
        "SwiftShader",
        "GDI Generic",
        "Software Renderer",
    ];

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private readonly GRContext m_Skia;
    private GRBackendRenderTarget? m_Target;
    private SKSurface? m_Surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        m_Window = window;
        m_Context = context;
        m_Skia = skia;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the driver is missing or too old.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones it asks for.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Waiting for the display keeps a scrolling club from tearing.
        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, skia) { Renderer = RendererName() };
    }

    /// <summary>The name the driver gives itself.</summary>
    public required string Renderer { get; init; }

    public bool IsSoftware => WorksOnProcessor(Renderer);

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (m_Target?.Size != pixels)
        {
            ReleaseSurface();
            m_Target = new GRBackendRenderTarget(
                pixels.Width,
                pixels.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8)
            );
            m_Surface = SKSurface.Create(m_Skia, m_Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return m_Surface?.Canvas;
    }

    public void Present()
    {
        m_Skia.Flush();
        SDL_GL_SwapWindow(m_Window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        m_Skia.AbandonContext(releaseResources: true);
        m_Skia.Dispose();
        SDL_GL_DestroyContext(m_Context);
    }

    /// <summary>Whether the driver of that name draws on the processor rather than a graphics card.</summary>
    public static bool WorksOnProcessor(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The name the current context's driver gives itself.</summary>
    public static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }

    private void ReleaseSurface()
    {
        m_Surface?.Dispose();
        m_Target?.Dispose();
    }
}
