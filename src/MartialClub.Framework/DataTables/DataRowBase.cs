namespace MartialClub.Framework;

/// <summary>One row of a table. Rows never change once they are read.</summary>
public abstract class DataRowBase
{
    public int Id { get; private set; }

    /// <summary>Fills the row from one line of a text table.</summary>
    public void ParseDataRow(string line) => Read(new TextCellReader(line));

    /// <summary>Fills the row from one record of a packed table.</summary>
    public void ParseDataRow(ReadOnlyMemory<byte> record) => Read(new PackedCellReader(record));

    internal void Read(CellReader cells)
    {
        Id = cells.Int(nameof(Id));
        cells.RowId = Id;
        ReadColumns(cells);
    }

    /// <summary>
    /// Reads the columns after <see cref="Id"/> in file order. This one list defines both file forms: the packer
    /// writes down whatever it asks of a text row.
    /// </summary>
    protected abstract void ReadColumns(CellReader cells);
}
