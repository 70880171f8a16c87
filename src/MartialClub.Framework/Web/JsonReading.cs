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
            return JsonNode.Parse(text, documentOptions: s_Options) as JsonObject;
        }
        catch (JsonException)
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
