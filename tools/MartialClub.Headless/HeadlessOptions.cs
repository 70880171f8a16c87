namespace MartialClub.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a temporary folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The wall clock at the start, which is also the local time.</summary>
    public DateTimeOffset Start { get; init; } = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    public string SystemCulture { get; init; } = "en";

    /// <summary>A server to speak to instead of the backend in this process.</summary>
    public Uri? ServerAddress { get; init; }
}
