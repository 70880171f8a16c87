/*
 * Reads rows of tabbed text into a dictionary and converts a value each time it is asked for, so a
 * badly written number or flag throws at the lookup, not in Parse.
 */
using System.Globalization;

namespace MartialClub.Framework;

/// <summary>Named values from a text laid out like a table: margin, key, note, value.</summary>
public sealed class ConfigComponent
{
    private const int CellCount = 4;

    private readonly Dictionary<string, string> m_Values = [];

    public void Parse(string text)
    {
        foreach (var (line, cells) in TabbedText.Rows(text))
        {
            // Keys add up over several calls, so a repeat in a later text throws too.
            if (cells.Length != CellCount || !m_Values.TryAdd(cells[1], cells[3]))
                throw new FormatException($"Line {line} needs {CellCount} cells and a key of its own.");
        }
    }

    public int GetInt(string key) => int.Parse(m_Values[key], CultureInfo.InvariantCulture);

    public bool GetBool(string key, bool defaultValue) =>
        m_Values.TryGetValue(key, out string? value) ? bool.Parse(value) : defaultValue;
}
