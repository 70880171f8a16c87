namespace MartialClub.Framework;

/// <summary>Holds the loaded tables by row kind and variant name.</summary>
public sealed partial class DataTableComponent
{
    private readonly Dictionary<(Type Row, string Variant), IDataTable> m_Tables = [];

    public int Count => m_Tables.Count;

    public IEnumerable<IDataTable> All => m_Tables.Values;

    /// <summary>Adds a table, in the place of an earlier one of the same kind and variant.</summary>
    public void Add(IDataTable table, string variant = "") => m_Tables[(table.RowType, variant)] = table;

    /// <summary>Drops a table; false when none of that kind and variant is loaded.</summary>
    public bool Remove<T>(string variant = "")
        where T : DataRowBase, new() => m_Tables.Remove((typeof(T), variant));

    public bool HasDataTable<T>(string variant = "")
        where T : DataRowBase, new() => m_Tables.ContainsKey((typeof(T), variant));

    public DataTable<T> GetDataTable<T>(string variant = "")
        where T : DataRowBase, new() =>
        m_Tables.TryGetValue((typeof(T), variant), out IDataTable? table)
            ? (DataTable<T>)table
            : throw new DataTableException($"The table of {typeof(T).Name} rows is not loaded.");

    public void Clear() => m_Tables.Clear();
}
