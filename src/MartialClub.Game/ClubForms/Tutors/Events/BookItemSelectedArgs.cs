namespace MartialClub.Game;

/// <summary>A book has been picked for an exercise.</summary>
public sealed class BookItemSelectedArgs : BookEvent<BookItemSelectedArgs>;
