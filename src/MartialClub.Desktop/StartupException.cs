namespace MartialClub.Desktop;

/// <summary>Why the game cannot start, as one sentence for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
