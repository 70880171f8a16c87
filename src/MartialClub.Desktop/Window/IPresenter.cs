using SkiaSharp;

namespace MartialClub.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas for this frame, or null when the window has none just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
