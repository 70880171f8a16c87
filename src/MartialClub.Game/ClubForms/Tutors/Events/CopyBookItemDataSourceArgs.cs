namespace MartialClub.Game;

/// <summary>A row of the copyable books asks for its entry.</summary>
public sealed class CopyBookItemDataSourceArgs : IndexEvent<CopyBookItemDataSourceArgs>;
