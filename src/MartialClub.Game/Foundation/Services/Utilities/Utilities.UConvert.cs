/*
 * Turns comma-separated text into numbers, arrays, vectors, colours and rectangles, with a few
 * letter and date helpers beside them. Lone values and array items go through ParseOrDefault,
 * which swallows bad text. Fixed-size values go through Parts, which returns null for too few
 * items, so that each caller picks its own default. Both use the invariant culture, so a decimal
 * point reads the same on every system.
 */
using System.Drawing;
using System.Globalization;

namespace MartialClub.Game;

public static partial class Utilities
{
    /// <summary>
    /// Parsers of comma-separated text. A lone value or an array item that does not parse gives 0; a vector, a colour
    /// or a rectangle gives its default for too few parts and throws for a part that is no number.
    /// </summary>
    public static class UConvert
    {
        /// <summary>
        /// DateTime subtraction ignores the kind of both sides, so callers must keep to one time
        /// zone for results to be comparable. A time before 2020 gives a negative number.
        /// </summary>
        private static readonly DateTime s_Epoch = new(2020, 1, 1);

        public static int ParseInt(string? text) => ParseOrDefault<int>(text);

        public static float ParseFloat(string? text) => ParseOrDefault<float>(text);

        public static double ParseDouble(string? text) => ParseOrDefault<double>(text);

        /// <summary>
        /// Only the words true and false are understood, in any case; "1" gives false.
        /// </summary>
        public static bool ParseBool(string? text) => ParseOrDefault<bool>(text);

        /// <summary>
        /// A bad item keeps its place: "4,x,6" gives 4, 0, 6. Empty text gives one 0, not an empty
        /// array.
        /// </summary>
        public static int[] ParseIntArray(string text) => Array.ConvertAll(text.Split(','), ParseInt);

        public static float[] ParseFloatArray(string text) => Array.ConvertAll(text.Split(','), ParseFloat);

        public static (byte R, byte G, byte B, byte A) ParseColor32(string text) =>
            Parts<byte>(text, 4) is [var r, var g, var b, var a] ? (r, g, b, a) : default;

        /// <summary>
        /// Too few parts give opaque white here, whereas ParseColor32 gives all zeros, which is
        /// transparent.
        /// </summary>
        public static (float R, float G, float B, float A) ParseColor(string text) =>
            Parts<float>(text, 4) is [var r, var g, var b, var a] ? (r, g, b, a) : (1, 1, 1, 1);

        public static Quaternion ParseQuaternion(string text) =>
            Parts<float>(text, 4) is [var x, var y, var z, var w] ? new(x, y, z, w) : Quaternion.Identity;

        /// <summary>
        /// The four parts are x, y, width and height, in that order.
        /// </summary>
        public static RectangleF ParseRect(string text) => new(ParseV4(text));

        public static Vector2 ParseV2(string text) => Parts<float>(text, 2) is { } parts ? new(parts) : default;

        public static Vector3 ParseV3(string text) => Parts<float>(text, 3) is { } parts ? new(parts) : default;

        public static Vector4 ParseV4(string text) => Parts<float>(text, 4) is { } parts ? new(parts) : default;

        public static (int X, int Y) ParseV2I(string text) => Parts<int>(text, 2) is [var x, var y] ? (x, y) : default;

        /// <summary>The seconds since the start of 2020.</summary>
        public static double GetDeltaSeconds(DateTime time) => (time - s_Epoch).TotalSeconds;

        public static bool IsUppercase(char letter) => char.IsAsciiLetterUpper(letter);

        public static bool IsLowercase(char letter) => char.IsAsciiLetterLower(letter);

        /// <summary>
        /// Null and empty text go back as they are, since text[0] would throw.
        /// </summary>
        public static string? FirstLetterUppercase(string? text) =>
            string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

        private static T ParseOrDefault<T>(string? text)
            where T : struct, IParsable<T> =>
            T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;

        /// <summary>
        /// Parts beyond the count are dropped unparsed: for a count of 2, "1,2,x" gives 1 and 2,
        /// while "1" gives null.
        /// </summary>
        private static T[]? Parts<T>(string text, int count)
            where T : IParsable<T>
        {
            string[] parts = text.Split(',');
            return parts.Length < count
                ? null
                : Array.ConvertAll(parts[..count], part => T.Parse(part, CultureInfo.InvariantCulture));
        }
    }
}
