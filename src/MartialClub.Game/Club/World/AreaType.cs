/*
 * Tells registration areas from training areas, with None for neither.
 */
namespace MartialClub.Game;

public enum AreaType
{
    None,
    Registered,
    Training,
}
