using System.Globalization;

namespace MartialClub.Framework;

/// <summary>Parsers for the text of a cell. Each throws a <see cref="FormatException"/> that quotes the bad text.</summary>
public static class Cell
{
    public static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Expected("a whole number", text);

    public static float Float(string text) => Real<float>(text);

    public static double Double(string text) => Real<double>(text);

    public static bool Bool(string text) =>
        bool.TryParse(text, out bool value) ? value : throw Expected("True or False", text);

    public static T[] List<T>(string text, Func<string, T> parseItem, char separator = ',') =>
        [.. text.Split(separator).Select(parseItem)];

    /// <summary>A comma list of at least <paramref name="count"/> items.</summary>
    public static T[] AtLeast<T>(int count, string text, Func<string, T> parseItem)
    {
        T[] items = List(text, parseItem);
        return items.Length >= count ? items : throw Expected($"a list of {count} items", text);
    }

    /// <summary>The first two items of a comma list.</summary>
    public static (T, T) Two<T>(string text, Func<string, T> parseItem)
    {
        T[] items = AtLeast(2, text, parseItem);
        return (items[0], items[1]);
    }

    /// <summary>"x,y" or "x,y,z"; z is 0 unless there are exactly three items. Only the items used are read.</summary>
    public static Vector3 Vector(string text)
    {
        string[] items = AtLeast(2, text, item => item);
        return new Vector3(Float(items[0]), Float(items[1]), items.Length == 3 ? Float(items[2]) : 0);
    }

    /// <summary>The first two items of a comma list as x and y, with the given z; the rest are not read.</summary>
    public static Vector3 Vector(string text, float z)
    {
        var (x, y) = Two(text, item => item);
        return new Vector3(Float(x), Float(y), z);
    }

    private static T Real<T>(string text)
        where T : struct, IFloatingPoint<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : throw Expected("a finite number", text);

    private static FormatException Expected(string what, string text) => new($"'{text}' is not {what}.");
}
