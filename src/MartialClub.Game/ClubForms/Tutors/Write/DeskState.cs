namespace MartialClub.Game;

public enum DeskState
{
    Idle,
    Writing,

    /// <summary>The copy waits to be claimed, and its writer is free.</summary>
    Finished,
}
