using System.Text.Json;
using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>A request, whichever way it came.</summary>
/// <param name="address">Where it came from, as far as the backend can tell; the same for every in-process request.</param>
public sealed class Request(
    string method,
    string path,
    Func<string, string?> header,
    ReadOnlyMemory<byte> body,
    string address = Request.InProcess
)
{
    public const int MaxBodyBytes = 4 << 20;

    /// <summary>The longest text that a request may name, as a user name or a value to find.</summary>
    public const int MaxTextLength = 256;

    public const string InProcess = "in-process";

    private JsonObject? m_Json;

    public string Method => method;

    public string Path => path;

    public string Address => address;

    internal JsonObject Json => m_Json ??= Parse();

    internal int BodyLength => body.Length;

    /// <summary>Reads a body, but no more of it than shows that it is too large.</summary>
    /// <param name="length">What the body says it is, if it does: then it is read into one buffer of that size.</param>
    public static async Task<ReadOnlyMemory<byte>> ReadBody(Stream stream, long? length, CancellationToken cancellation)
    {
        if (length is >= 0 and <= MaxBodyBytes)
        {
            byte[] exact = new byte[length.Value];
            int read = await stream.ReadAtLeastAsync(exact, exact.Length, throwOnEndOfStream: false, cancellation);
            return exact.AsMemory(0, read);
        }
        var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (body.Length <= MaxBodyBytes && await stream.ReadAsync(buffer, cancellation) is > 0 and var count)
            body.Write(buffer, 0, count);
        return body.GetBuffer().AsMemory(0, (int)body.Length);
    }

    internal string Header(string name) => header(name) ?? "";

    /// <summary>A text of the body that must be there.</summary>
    internal string Text(string name, int maxLength = MaxTextLength) =>
        Json[name] is JsonValue value
        && value.TryGetValue(out string? text)
        && text.Length > 0
        && text.Length <= maxLength
            ? text
            : throw new Refusal(400, $"'{name}' must be a text of 1 to {maxLength} characters");

    internal void CheckSize()
    {
        if (body.Length > MaxBodyBytes)
            throw new Refusal(413, "the request is too large");
    }

    private JsonObject Parse()
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = 32 };
            if (JsonNode.Parse(body.Span, documentOptions: options) is JsonObject json)
            {
                // Texts are decoded lazily; a broken one must be found before anything is stored.
                _ = json.ToJsonString();
                if (System.Text.Unicode.Utf8.IsValid(body.Span))
                    return json;
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException) { }
        throw new Refusal(400, "the body must be a JSON object");
    }
}
