using MartialClub.Tools;

namespace MartialClub.Tests;

/// <summary>Swaps a shipped table for a copy with some cells of one row changed, for a case the data lack.</summary>
public static class TableEdit
{
    public static void Edit(string table, int id, params (string Column, string Value)[] cells)
    {
        List<string[]> lines = [.. ContentFiles.ReadTable(table).Split('\n').Select(line => line.Split('\t'))];
        var header = lines.First(line => line is ["#", "Id", ..]);
        var row = lines.Single(line => line is [not "#", string rowId, ..] && rowId == $"{id}");
        foreach (var (column, value) in cells)
            row[Array.IndexOf(header, column)] = value;
        string edited = string.Join('\n', lines.Select(line => string.Join('\t', line)));
        GameEntry.DataTable.Add(GameTables.Find(table)!.FromText(edited, table + ".txt"));
    }
}
