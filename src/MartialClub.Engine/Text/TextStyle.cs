namespace MartialClub.Engine;

/// <param name="Size">In pixels, also in the world.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Where the lines sit in the box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Text that does not fit its box shrinks, but not below this.</summary>
    public float MinSize { get; init; } = 24;

    public bool Wrap { get; init; } = true;

    /// <summary>Whether &lt;color&gt; tags are read; off for what a player types.</summary>
    public bool Rich { get; init; } = true;

    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    public TextStyle Left => this with { Align = Align with { X = 0 } };
    public TextStyle Right => this with { Align = Align with { X = 1 } };
    public TextStyle Top => this with { Align = Align with { Y = 1 } };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}
