/*
 * Draws a frame and a tinted fill, whose horizontal scale is the progress itself.
 */
namespace MartialClub.Game;

/// <summary>A small bar in the world, 0.7 units wide at scale 1.</summary>
public sealed class ProgressBar : Node
{
    private const float FillLeft = -0.33f;
    private static readonly Color s_Green = Color.Hex(0x8fdc5a);

    public ProgressBar(Color? color = null)
        : base("SliderFrame")
    {
        Add(
            new SpriteRenderer(Sprites.Scene("Bar_Frame")),
            Fill = new SpriteRenderer(Sprites.Scene("Bar_Fill"))
                .Named(nameof(Fill))
                .At(FillLeft, 0)
                .Tinted(color ?? s_Green)
        );
    }

    public Node Fill { get; }
    public float Progress => Fill.Scale.X;

    /// <summary>
    /// Values outside 0 to 1 are clamped, so 1.3 fills the bar and Progress then reads 1.
    /// </summary>
    public void UpdateProgress(float progress) => Fill.Scale = Fill.Scale with { X = Maths.Clamp01(progress) };
}
