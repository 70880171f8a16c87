namespace MartialClub.Game;

/// <summary>Where a prop is at one moment: pixels from its <see cref="Mount"/>, and degrees anticlockwise.</summary>
public sealed record PropKey(float Time, float X = 0, float Y = 0, float Angle = 0, float Size = 1, float Alpha = 1);
