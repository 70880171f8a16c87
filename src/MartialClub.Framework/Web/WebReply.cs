namespace MartialClub.Framework;

/// <summary>How a request ended. <paramref name="StatusCode"/> is 0 when no reply came.</summary>
public sealed record WebReply(int StatusCode, string Text, string Error)
{
    /// <summary>No reply came, or the server refused the request.</summary>
    public bool Failed => StatusCode is 0 or >= 400;
}
