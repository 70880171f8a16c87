namespace MartialClub.Engine;

public enum PointerPhase
{
    /// <summary>The button is up.</summary>
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
