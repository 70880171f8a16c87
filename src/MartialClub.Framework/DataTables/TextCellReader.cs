namespace MartialClub.Framework;

/// <summary>Reads the tab-separated cells of one line. The first cell is a margin for notes and is skipped.</summary>
internal class TextCellReader(string line) : CellReader
{
    private const char Separator = '\t';
    private const char Quote = '"';

    private readonly string[] m_Cells = line.Split(Separator);
    private int m_Next = 1;

    /// <summary>The lines of a table that are rows, with their line numbers.</summary>
    public static IEnumerable<(int Number, string Line)> RowLines(string text)
    {
        using var lines = new StringReader(text);
        for (int number = 1; lines.ReadLine() is { } line; number++)
        {
            if (line.Length > 0 && line[0] != '#')
                yield return (number, line);
        }
    }

    protected override int ReadInt() => Cell.Int(Next());

    protected override float ReadFloat() => Cell.Float(Next());

    protected override double ReadDouble(bool emptyIsZero)
    {
        string text = Next();
        return emptyIsZero && text.Length == 0 ? 0 : Cell.Double(text);
    }

    protected override bool ReadBool() => Cell.Bool(Next());

    protected override string ReadString() => Next();

    private string Next() =>
        m_Next < m_Cells.Length
            ? m_Cells[m_Next++].Trim(Quote)
            : throw new FormatException("The line ends before this cell.");
}
