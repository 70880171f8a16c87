namespace MartialClub.Game;

/// <summary>The registry through which the game reaches every service.</summary>
public static partial class GameEntry { }
