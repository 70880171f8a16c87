/*
 * Says which way a map path steps; None leaves the position unchanged.
 */
namespace MartialClub.Game;

public enum Direction
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
