namespace MartialClub.Framework;

/// <summary>A table of any row kind.</summary>
public interface IDataTable
{
    Type RowType { get; }

    /// <summary>The file that the table was read from.</summary>
    string Source { get; }

    IReadOnlyList<DataRowBase> Rows { get; }
}
