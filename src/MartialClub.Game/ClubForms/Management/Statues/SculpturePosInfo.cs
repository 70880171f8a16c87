namespace MartialClub.Game;

/// <summary>A place of the statue carousel: drawing order, position and scale.</summary>
public readonly record struct SculpturePosInfo(int SiblingIndex, Vector2 Position, Vector2 Scale);
