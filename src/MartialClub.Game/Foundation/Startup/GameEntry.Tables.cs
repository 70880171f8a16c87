/*
 * Creates the data table component once and registers its Clear with Statics, so a reset empties
 * the tables but keeps the instance.
 */
namespace MartialClub.Game;

public static partial class GameEntry
{
    public static DataTableComponent DataTable { get; } = CreateDataTables();

    private static DataTableComponent CreateDataTables()
    {
        var tables = new DataTableComponent();
        Statics.OnReset(tables.Clear);
        return tables;
    }
}
