using System.Text.Json;

namespace MartialClub.Backend;

/// <summary>The ids, keys and secrets that the backend and its clients must agree on.</summary>
public sealed record BackendSettings
{
    public required string CloudAppId { get; init; }

    public required string CloudAppKey { get; init; }

    public required string PublisherAppId { get; init; }

    public required string ConfigSecret { get; init; }

    public required string RealNameSecret { get; init; }

    /// <summary>The number that passes as an adult of any name, on the in-process backend only.</summary>
    public string? GuestIdentity { get; init; }

    /// <summary>PBKDF2 rounds for new passwords. A stored hash keeps the count it was made with.</summary>
    public int HashIterations { get; init; } = 600_000;

    public static BackendSettings Load(string path) =>
        JsonSerializer.Deserialize<BackendSettings>(
            File.ReadAllText(path),
            new JsonSerializerOptions { RespectNullableAnnotations = true }
        ) ?? throw new JsonException($"'{path}' holds no settings.");
}
