namespace MartialClub.Game;

/// <summary>Gives each row kind its table: <c>DRBuild.Table[id]</c>, <c>DRRole.Table.GetDataRows(...)</c>.</summary>
public abstract class DataRow<T> : DataRowBase
    where T : DataRow<T>, new()
{
    public static DataTable<T> Table => GameEntry.DataTable.GetDataTable<T>();
}
