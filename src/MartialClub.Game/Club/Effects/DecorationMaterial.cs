namespace MartialClub.Game;

/// <summary>The part of an arena that a decoration brings in or, when it is discardable, takes away.</summary>
public sealed class DecorationMaterial(DRDecorate.DecorationType type) : Node
{
    public DRDecorate.DecorationType Type { get; } = type;
    public bool Discardable { get; init; }

    /// <summary>Where the decoration's sparkle plays.</summary>
    public Vector2 EffectPosition { get; init; }
}
