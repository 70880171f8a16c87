namespace MartialClub.Game;

public static partial class GameEntry
{
    public static DataTableComponent DataTable { get; } = new();
}
