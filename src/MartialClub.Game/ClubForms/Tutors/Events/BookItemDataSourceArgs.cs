namespace MartialClub.Game;

/// <summary>A row of the exercise books asks for its entry.</summary>
public sealed class BookItemDataSourceArgs : IndexEvent<BookItemDataSourceArgs>;
