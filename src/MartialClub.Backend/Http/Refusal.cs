namespace MartialClub.Backend;

/// <summary>Ends a request with a 4xx. The message goes to the client.</summary>
internal sealed class Refusal(int statusCode, string message) : Exception(message)
{
    public int StatusCode { get; } = statusCode;
}
