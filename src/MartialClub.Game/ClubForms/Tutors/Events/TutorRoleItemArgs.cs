namespace MartialClub.Game;

/// <summary>A tutor of the roster has been tapped.</summary>
public sealed class TutorRoleItemArgs : IndexEvent<TutorRoleItemArgs>;
