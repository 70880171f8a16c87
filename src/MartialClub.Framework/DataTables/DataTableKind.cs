namespace MartialClub.Framework;

/// <summary>Ties a table's name to its row class, so that a table can be read and packed by name.</summary>
public sealed class DataTableKind
{
    private readonly Func<string, string, IDataTable> m_FromText;
    private readonly Func<ReadOnlyMemory<byte>, string, IDataTable> m_FromBytes;
    private readonly Func<string, string, byte[]> m_Pack;

    private DataTableKind(
        string name,
        Func<string, string, IDataTable> fromText,
        Func<ReadOnlyMemory<byte>, string, IDataTable> fromBytes,
        Func<string, string, byte[]> pack
    ) => (Name, m_FromText, m_FromBytes, m_Pack) = (name, fromText, fromBytes, pack);

    public string Name { get; }

    /// <summary>The kind of a row class, which is named "DR" and then its table's name.</summary>
    public static DataTableKind Of<T>()
        where T : DataRowBase, new() =>
        new(typeof(T).Name["DR".Length..], DataTable<T>.FromText, DataTable<T>.FromBytes, DataTable<T>.Pack);

    /// <summary>The kind of a row class found by its name.</summary>
    public static DataTableKind Of(Type rowType) =>
        (DataTableKind)
            typeof(DataTableKind)
                .GetMethod(nameof(Of), Type.EmptyTypes)!
                .MakeGenericMethod(rowType)
                .Invoke(null, null)!;

    /// <exception cref="DataTableException">The text is not a table of this kind.</exception>
    public IDataTable FromText(string text, string source) => m_FromText(text, source);

    /// <exception cref="DataTableException">The bytes are not a table of this kind.</exception>
    public IDataTable FromBytes(ReadOnlyMemory<byte> bytes, string source) => m_FromBytes(bytes, source);

    /// <exception cref="DataTableException">The text is not a table of this kind.</exception>
    public byte[] Pack(string text, string source) => m_Pack(text, source);
}
