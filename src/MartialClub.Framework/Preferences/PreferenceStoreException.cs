namespace MartialClub.Framework;

/// <summary>The saves cannot be opened. The message is one sentence, meant for the player.</summary>
public sealed class PreferenceStoreException(string message, Exception cause) : Exception(message, cause);
