using System.Text.Json;
using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>One event of the native iOS SDK. Absent fields read as 0 or empty.</summary>
public readonly record struct JsonInfo(
    [property: JsonPropertyName("event")] PellixSDKEvent Event,
    [property: JsonPropertyName("data")] InnerJson Data
)
{
    /// <returns>Null when the text is not such an event.</returns>
    public static JsonInfo? Parse(string? text)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonInfo>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
