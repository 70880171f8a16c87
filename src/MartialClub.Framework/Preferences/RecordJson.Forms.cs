/*
 * Converts floats, doubles, dates and flat positions to and from their saved JSON. Both number
 * forms share one Read and Write and differ only in Finish. A value that does not read ends in a
 * JsonException, which Fits takes as the sign that the value must be left out, so other failures
 * should keep that type.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MartialClub.Framework;

public static partial class RecordJson
{
    /// <summary>
    /// The shortest text that reads back as the same number. JSON has no infinity or NaN: they go as strings, since
    /// one runaway number must not cost the whole record.
    /// </summary>
    private abstract class NumberForm<T> : JsonConverter<T>
        where T : IFloatingPointIeee754<T>
    {
        /// <summary>
        /// Strings are let in because Write puts NaN and the infinities in quotes. The span holds a
        /// string's bytes without its quotes, so both kinds parse alike.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.String
            && T.TryParse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            string text = value.ToString("R", CultureInfo.InvariantCulture);
            if (T.IsFinite(value))
                writer.WriteRawValue(Finish(text), skipInputValidation: true);
            else
                writer.WriteStringValue(text);
        }

        /// <summary>
        /// Gets finite numbers only. The result must be a valid JSON number, since Write skips the
        /// validation.
        /// </summary>
        protected virtual string Finish(string text) => text;
    }

    private sealed class FloatForm : NumberForm<float>;

    private sealed class DoubleForm : NumberForm<double>
    {
        /// <summary>
        /// Keeps a whole number from looking like an integer: 3 becomes 3.0, while 0.5 and 1E+20
        /// stay as they are.
        /// </summary>
        protected override string Finish(string text) => text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    private sealed class DateForm : JsonConverter<DateTime>
    {
        private const string Format = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParseExact(
                reader.GetString(),
                Format,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var value
            )
                ? value
                : throw new JsonException();

        /// <summary>
        /// Fractions of a second and the Kind are not written, so a date reads back cut to the
        /// second and Unspecified.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
    }

    /// <summary>The world is flat, but a saved position has three axes.</summary>
    private sealed class PositionForm : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // The z axis is read but not kept; Write gives 0 for it.
            var saved = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new Vector2(saved.x, saved.y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes(value.X, value.Y, 0), options);

        /// <summary>
        /// The parameter names serve as the JSON member names, so renaming one changes the saved
        /// form.
        /// </summary>
        private record struct Axes(float x, float y, float z);
    }
}
