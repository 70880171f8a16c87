namespace MartialClub.Game;

/// <summary>When a player may play, by the age from the real-name check.</summary>
public enum EAdultAuthState
{
    None,
    Adult,
    Limit,
    Forbid,
}
