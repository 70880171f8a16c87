namespace MartialClub.Game;

/// <summary>A row of a list of tutors asks for its entry.</summary>
public sealed class RoleItemDataSourceArgs : IndexEvent<RoleItemDataSourceArgs>;
