/*
 * Builds a table of rows from text or packed bytes, and turns text into packed bytes. FromText,
 * FromBytes and Pack each start an empty table and hand AddRow one CellReader per row. AddRow
 * fills the row, refuses a repeated id, and keeps the list, the id dictionary and the highest-id
 * row in step. The constructor and AddRow are private, so a caller that receives a table can
 * search it but not add to it.
 */
using System.Collections;

namespace MartialClub.Framework;

/// <summary>The rows of one table, in file order, which is also the order of every search.</summary>
public sealed class DataTable<T> : IDataTable, IEnumerable<T>
    where T : DataRowBase, new()
{
    private readonly List<T> m_Rows = [];
    private readonly Dictionary<int, T> m_RowsById = [];
    private T? m_MaxIdRow;

    private DataTable(string source) => Source = source;

    public string Source { get; }

    public int Count => m_Rows.Count;

    public IReadOnlyList<T> Rows => m_Rows;

    public T MaxIdDataRow => m_MaxIdRow ?? throw new DataTableException($"{Source} has no rows.");

    Type IDataTable.RowType => typeof(T);

    IReadOnlyList<DataRowBase> IDataTable.Rows => m_Rows;

    /// <summary>The row with an id that must exist. <see cref="GetDataRow(int)"/> asks for one that may not.</summary>
    public T this[int id] => GetDataRow(id) ?? throw new DataTableException($"{Source} has no row with id {id}.");

    public static DataTable<T> FromText(string text, string source)
    {
        var table = new DataTable<T>(source);
        foreach ((int number, string line) in TextCellReader.RowLines(text))
            table.AddRow(new TextCellReader(line), "line", number);
        return table;
    }

    public static DataTable<T> FromBytes(ReadOnlyMemory<byte> bytes, string source)
    {
        var table = new DataTable<T>(source);
        var records = new PackedCellReader(bytes);
        for (int number = 1; !records.AtEnd; number++)
        {
            // This catch is for ReadBlock, which fails when a length prefix is malformed or
            // exceeds the bytes left. A bad cell inside the record has already become a
            // DataTableException in AddRow, and that passes through with its id and column.
            try
            {
                table.AddRow(new PackedCellReader(records.ReadBlock()), "row", number);
            }
            catch (FormatException cause)
            {
                throw DataTableException.At(source, $"row {number}", null, cause);
            }
        }
        return table;
    }

    /// <summary>Turns a text table into its packed form, refusing whatever <see cref="FromText"/> refuses.</summary>
    public static byte[] Pack(string text, string source)
    {
        // The table is built for its checks and then dropped: AddRow throws on a bad cell or a
        // repeated id before any bytes are returned.
        var table = new DataTable<T>(source);
        using MemoryStream packed = new(),
            record = new();
        using BinaryWriter packedWriter = new(packed),
            recordWriter = new(record);
        foreach ((int number, string line) in TextCellReader.RowLines(text))
        {
            // Truncating also pulls the stream position back to 0, so recordWriter starts each row
            // at the front of the reused buffer.
            record.SetLength(0);
            // Reading the row is what writes it: the reader copies each value the row asks for
            // into record.
            table.AddRow(new PackingCellReader(line, recordWriter), "line", number);
            // The length goes in front, so the record must be complete first. A 300 byte record
            // gets the prefix AC 02, which ReadBlock decodes back to 300.
            packedWriter.Write7BitEncodedInt((int)record.Length);
            record.WriteTo(packed);
        }
        return packed.ToArray();
    }

    public bool HasDataRow(int id) => m_RowsById.ContainsKey(id);

    public T? GetDataRow(int id) => m_RowsById.GetValueOrDefault(id);

    /// <summary>The first row that matches, if any.</summary>
    public T? GetDataRow(Predicate<T> match) => m_Rows.Find(match);

    /// <summary>The form for per-frame work: with a static lambda it allocates nothing.</summary>
    public T? GetDataRow<TState>(TState state, Func<T, TState, bool> match)
    {
        foreach (T row in m_Rows)
        {
            if (match(row, state))
                return row;
        }
        return null;
    }

    /// <summary>The last row that matches, if any.</summary>
    public T? GetLastDataRow<TState>(TState state, Func<T, TState, bool> match)
    {
        for (int i = m_Rows.Count - 1; i >= 0; i--)
        {
            if (match(m_Rows[i], state))
                return m_Rows[i];
        }
        return null;
    }

    /// <summary>A new list of the rows that match.</summary>
    public List<T> GetDataRows(Predicate<T> match) => m_Rows.FindAll(match);

    /// <summary>
    /// Returning the list's struct enumerator lets a foreach over the table itself avoid boxing,
    /// which the interface versions below cannot.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => m_Rows.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void AddRow(CellReader cells, string unit, int number)
    {
        var row = new T();
        try
        {
            row.Read(cells);
        }
        catch (FormatException cause)
        {
            throw DataTableException.At(Source, $"{unit} {number}", cells, cause);
        }

        // The id is claimed before the list and the highest row change, so a duplicate alters
        // neither.
        if (!m_RowsById.TryAdd(row.Id, row))
            throw new DataTableException($"{Source}, {unit} {number}, column Id: An earlier row has id {row.Id} too.");
        m_Rows.Add(row);
        if (m_MaxIdRow == null || row.Id > m_MaxIdRow.Id)
            m_MaxIdRow = row;
    }
}
