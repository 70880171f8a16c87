namespace MartialClub.Game;

/// <summary>The player has tapped one of his pieces; the sender is the piece.</summary>
public sealed class TutorClickedArgs : GameEvent<TutorClickedArgs>
{
    public static TutorClickedArgs Fill() => Acquire();
}
