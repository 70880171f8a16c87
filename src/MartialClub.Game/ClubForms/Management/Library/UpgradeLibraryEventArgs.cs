/*
 * Tells listeners which kind of arena rose in the library and between which levels; Fill acquires
 * the event and sets its values.
 */
namespace MartialClub.Game;

/// <summary>An arena type's library level has risen.</summary>
public sealed class UpgradeLibraryEventArgs : GameEvent<UpgradeLibraryEventArgs>
{
    public ArenaType Type { get; private set; }

    public int PreviousLevel { get; private set; }

    /// <summary>
    /// The library form sells one level at a time, so there it is PreviousLevel + 1.
    /// </summary>
    public int Level { get; private set; }

    public static UpgradeLibraryEventArgs Fill(ArenaType type, int previousLevel, int level)
    {
        var e = Acquire();
        (e.Type, e.PreviousLevel, e.Level) = (type, previousLevel, level);
        return e;
    }
}
