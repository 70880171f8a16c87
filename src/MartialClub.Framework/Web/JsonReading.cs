using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MartialClub.Framework;

/// <summary>Reads JSON that came from outside: whatever is missing or of the wrong kind is null.</summary>
public static class JsonReading
{
    private static readonly JsonDocumentOptions s_Options = new() { AllowDuplicateProperties = false };

    public static JsonObject? ParseObject(string text)
    {
        try
        {
            var json = JsonNode.Parse(text, documentOptions: s_Options) as JsonObject;
            // Texts are decoded lazily; a broken escape must fail here, not in whoever reads it.
            _ = json?.ToJsonString();
            return json;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static JsonObject? GetObject(this JsonObject? json, string name) => json?[name] as JsonObject;

    public static string? GetText(this JsonObject? json, string name) =>
        json?[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static bool? GetBool(this JsonObject? json, string name) =>
        json?[name] is JsonValue value && value.TryGetValue(out bool flag) ? flag : null;

    /// <summary>A whole number, quoted or not.</summary>
    public static int? GetInt(this JsonObject? json, string name) =>
        json?[name] is JsonValue value && int.TryParse(value.ToString(), CultureInfo.InvariantCulture, out int number)
            ? number
            : null;
}
