namespace MartialClub.Engine;

/// <summary>
/// All that a graphic's drawing depends on besides its place, size and fading: while it stays the same, the graphic
/// draws the same pixels.
/// </summary>
internal readonly record struct Look(object? Source, Color First, Color Second = default, Vector4 Shape = default);
