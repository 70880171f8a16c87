namespace MartialClub.Framework;

/// <summary>Why the last request to the backend failed, as far as the player needs to know.</summary>
/// <param name="StatusCode">0 when no reply came.</param>
/// <param name="RetryAfterSeconds">When the backend asks to wait before the next try.</param>
public sealed record CloudFailure(int StatusCode, int? RetryAfterSeconds)
{
    /// <summary>No reply, or one that says the backend itself failed: nothing the player typed is to blame.</summary>
    public bool IsOutOfReach => StatusCode is 0 or >= 500;
}
