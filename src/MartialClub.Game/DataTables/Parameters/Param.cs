using System.Runtime.CompilerServices;

namespace MartialClub.Game;

/// <summary>
/// The named tuning values, each a property with the name of its row in the Param table. A value is parsed once, so
/// reading one in every frame is fine.
/// </summary>
public static partial class Param
{
    // Keyed by the table, so that values never outlive the table that they came from.
    private static readonly ConditionalWeakTable<DataTable<DRParam>, Dictionary<string, object>> s_Parsed = [];

    private static int Int([CallerMemberName] string name = "") => Read(Cell.Int, name);

    private static float Float([CallerMemberName] string name = "") => Read(Cell.Float, name);

    private static double Double([CallerMemberName] string name = "") => Read(Cell.Double, name);

    private static int[] Ints([CallerMemberName] string name = "") =>
        Read(static text => Cell.List(text, Cell.Int), name);

    private static float[] Floats([CallerMemberName] string name = "") =>
        Read(static text => Cell.List(text, Cell.Float), name);

    private static (int, int) TwoInts([CallerMemberName] string name = "") =>
        Read(static text => Cell.Two(text, Cell.Int), name);

    private static (float, float) TwoFloats([CallerMemberName] string name = "") =>
        Read(static text => Cell.Two(text, Cell.Float), name);

    private static (double, double) TwoDoubles([CallerMemberName] string name = "") =>
        Read(static text => Cell.Two(text, Cell.Double), name);

    private static T Read<T>(Func<string, T> parse, [CallerMemberName] string name = "")
        where T : notnull
    {
        DataTable<DRParam> table = DRParam.Table;
        Dictionary<string, object> parsed = s_Parsed.GetValue(table, static _ => []);
        if (parsed.TryGetValue(name, out object? known))
            return (T)known;

        DRParam row =
            table.GetDataRow(name, static (row, name) => row.Name == name)
            ?? throw new DataTableException($"{table.Source} has no row named {name}.");
        try
        {
            return (T)(parsed[name] = parse(row.Value));
        }
        catch (FormatException cause)
        {
            throw new DataTableException($"{table.Source}, id {row.Id} ({name}), column Value: {cause.Message}", cause);
        }
    }
}
