namespace MartialClub.Headless;

/// <summary>The game did not let the player do what the script wanted, or logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
