namespace MartialClub.Backend;

public sealed record Reply(int StatusCode, string Json);
