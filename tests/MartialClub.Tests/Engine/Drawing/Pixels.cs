using SkiaSharp;

namespace MartialClub.Tests;

/// <summary>Draws the stage with a renderer that has seen the frames before, and with a new one, and compares.</summary>
public sealed class Pixels : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly SKSurface m_Kept = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKSurface m_Fresh = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly Renderer m_Renderer = new();

    /// <summary>Graphics that the last frame copied from the frames before, over all frames.</summary>
    public int Copied { get; private set; }

    /// <summary>Fails at the first pixel that differs.</summary>
    public void AssertSame(string frame)
    {
        m_Renderer.Draw(m_Kept.Canvas, Width, Height);
        Copied += m_Renderer.DrawnCount - m_Renderer.FreshCount;
        using var fresh = new Renderer();
        fresh.Draw(m_Fresh.Canvas, Width, Height);
        Assert.Equal(fresh.DrawnCount, m_Renderer.DrawnCount);

        using var kept = m_Kept.Snapshot();
        using var whole = m_Fresh.Snapshot();
        var a = kept.PeekPixels().GetPixelSpan<uint>();
        var b = whole.PeekPixels().GetPixelSpan<uint>();
        int first = a.CommonPrefixLength(b);
        Assert.True(
            first == a.Length,
            $"At {frame}, pixel ({first % Width}, {first / Width}) is {a[Math.Min(first, a.Length - 1)]:x8} and should be {b[Math.Min(first, b.Length - 1)]:x8}."
        );
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Kept.Dispose();
        m_Fresh.Dispose();
    }
}
