using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace MartialClub.Framework;

/// <summary>
/// The JSON form of saved records. Saves and their cloud copies rely on it to the byte: members in declaration order
/// (a class's own before its base's), ASCII only, no spaces, and the same in every culture.
/// </summary>
public static partial class RecordJson
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { IgnoreNullForRequiredMembers } },
        Converters = { new FloatForm(), new DoubleForm(), new DateForm(), new PositionForm() },
    };

    public static string Write(object record) =>
        BeyondAscii()
            .Replace(JsonSerializer.Serialize(record, s_Options), static match => $"\\u{(int)match.ValueSpan[0]:X4}");

    /// <summary>The record in a text; null for no text.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : Parse<T>(text);

    /// <summary>The record in a text, which may also be empty or "null".</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Parse<T>(string text)
        where T : class => JsonSerializer.Deserialize<T>(text, s_Options);

    [GeneratedRegex(@"[^\x20-\x7E]")]
    private static partial Regex BeyondAscii();

    // A null stored for a member that is never null leaves what the constructor gave, like a missing member.
    private static void IgnoreNullForRequiredMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                continue;
            member.Set = (record, value) =>
            {
                if (value != null)
                    set(record, value);
            };
        }
    }
}
