namespace MartialClub.Backend;

/// <summary>Ends a request with a 4xx, or a 5xx of a server that is full or busy. The message goes to the client.</summary>
/// <param name="retryAfter">For a 429 or a 503: when the client may try again.</param>
internal sealed class Refusal(int statusCode, string message, TimeSpan? retryAfter = null) : Exception(message)
{
    public int StatusCode { get; } = statusCode;

    public TimeSpan? RetryAfter { get; } = retryAfter;
}
