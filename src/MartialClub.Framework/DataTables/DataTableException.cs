namespace MartialClub.Framework;

/// <summary>A table cannot be read, or lacks what the game needs. The message names the file, row and column.</summary>
public sealed class DataTableException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static DataTableException At(string file, string place, CellReader? cells, FormatException cause)
    {
        string id = cells?.RowId is { } rowId ? $" (id {rowId})" : "";
        string column = cells?.Column is { } name ? $", column {name}" : "";
        return new DataTableException($"{file}, {place}{id}{column}: {cause.Message}", cause);
    }
}
