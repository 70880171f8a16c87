namespace MartialClub.Framework;

internal static class TabbedText
{
    /// <summary>The cells of every line that is neither empty nor a comment, with its line number.</summary>
    public static IEnumerable<(int Line, string[] Cells)> Rows(string text) =>
        text.ReplaceLineEndings("\n")
            .Split('\n')
            .Index()
            .Where(line => line.Item.Length > 0 && line.Item[0] != '#')
            .Select(line => (line.Index + 1, line.Item.Split('\t')));
}
