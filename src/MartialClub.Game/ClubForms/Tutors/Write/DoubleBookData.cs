namespace MartialClub.Game;

/// <summary>A finished copy, and the desk on which it lies.</summary>
public sealed record DoubleBookData(int Position, DRBook BookData);
