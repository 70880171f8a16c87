namespace MartialClub.Game;

/// <summary>A side of the club.</summary>
public enum AreaPosition
{
    Left,
    Right,
}
