using System.Reflection;

namespace MartialClub.Tools;

/// <summary>Reaches the columns of rows by name, for the rules that treat all tables alike.</summary>
public static class Columns
{
    /// <summary>The columns after the id, in file order.</summary>
    public static IEnumerable<PropertyInfo> Of(Type rowType) =>
        rowType
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.CanWrite)
            .OrderBy(property => property.MetadataToken);

    /// <summary>Every name in some text or list columns of a table. An empty cell names nothing.</summary>
    public static IEnumerable<(T Row, string Column, string Name)> Names<T>(params string[] columns)
        where T : DataRow<T>, new() =>
        from row in DataRow<T>.Table
        from column in columns
        let cell = typeof(T).GetProperty(column)!.GetValue(row)
        from name in cell as IEnumerable<string> ?? (cell as string)?.Split(',') ?? []
        where name.Length > 0
        select (row, column, name);
}
