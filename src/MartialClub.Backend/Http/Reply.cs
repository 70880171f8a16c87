namespace MartialClub.Backend;

/// <param name="RetryAfterSeconds">For a 429 or a 503: the whole seconds after which the client may try again.</param>
public sealed record Reply(int StatusCode, string Json, int? RetryAfterSeconds = null);
