/*
 * Checks that hold across the game's tables: enum cells hold named values, ids used by the code
 * have rows, and each table's text has a row that names its columns. Columns and int constants are
 * found by reflection, so a new one in these types is covered with no change here. The public
 * methods do not depend on each other and write what they find to the Report they are given.
 */
using System.Reflection;

namespace MartialClub.Tools;

public static class GeneralRules
{
    public static void EnumsAreDefined(Report report)
    {
        foreach (IDataTable table in GameEntry.DataTable.All)
        foreach (PropertyInfo column in Columns.Of(table.RowType).Where(column => column.PropertyType.IsEnum))
        foreach (DataRowBase row in table.Rows)
        {
            object value = column.GetValue(row)!;
            // IsDefined accepts named members only, so a number that matches no member is
            // reported.
            report.Require(Enum.IsDefined(column.PropertyType, value), row, $"{column.Name} cannot be {value}.");
        }
    }

    public static void IdsInCodeHaveRows(Report report)
    {
        RequireIds<DREntity>(report, IdsIn(typeof(Constant.Entity)));
        // IdsIn yields single ints only, so the ids inside the MartialArts collection are added
        // separately.
        RequireIds<DRSound>(report, [.. IdsIn(typeof(Constant.Sound)), .. Constant.Sound.MartialArts]);
        RequireIds<DRMusic>(report, IdsIn(typeof(Constant.Music)));
        RequireIds<DRUIForm>(report, Enum.GetValues<UIFormId>().Select(id => (int)id));

        foreach (DRScene scene in DRScene.Table.Where(scene => scene.BackgroundMusicId > 0))
            report.RequireLink<DRMusic>(scene, nameof(scene.BackgroundMusicId), scene.BackgroundMusicId);
        foreach (DRUIForm form in DRUIForm.Table)
        {
            bool known =
                form.UIGroupName is Constant.UIGroup.Default or Constant.UIGroup.Dialog or Constant.UIGroup.Top;
            report.Require(known, form, $"There is no form group {form.UIGroupName}.");
        }
    }

    /// <summary>Cells are read by position, so an author who trusts a wrong header fills the wrong column.</summary>
    public static void HeadersNameTheColumns(Report report)
    {
        foreach (IDataTable table in GameEntry.DataTable.All)
        {
            string[] names = ["#", "Id", .. Columns.Of(table.RowType).Select(column => column.Name)];
            string text = ContentFiles.ReadTable(Path.GetFileNameWithoutExtension(table.Source));
            // The names must form one run in this order, parted by single tabs; a missing, renamed
            // or swapped column breaks the match.
            if (!text.Contains(string.Join('\t', names)))
                report.Add($"{table.Source}: No comment row names the columns: {string.Join(' ', names)}");
        }
    }

    private static IEnumerable<int> IdsIn(Type constants) =>
        constants.GetFields().Select(field => field.GetValue(null)).OfType<int>();

    private static void RequireIds<T>(Report report, IEnumerable<int> ids)
        where T : DataRow<T>, new()
    {
        // Ids of 0 and below are skipped and need no row.
        foreach (int id in ids.Where(id => id > 0))
            report.RequireRow<T>(row => row.Id == id, $"id {id}, which the code uses");
    }
}
