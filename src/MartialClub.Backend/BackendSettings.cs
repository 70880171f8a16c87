using System.Net;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MartialClub.Backend;

/// <summary>The ids, keys and secrets that the backend and its clients must agree on, and the backend's own limits.</summary>
public sealed record BackendSettings
{
    public required string CloudAppId { get; init; }

    public required string CloudAppKey { get; init; }

    public required string PublisherAppId { get; init; }

    public required string ConfigSecret { get; init; }

    public required string RealNameSecret { get; init; }

    /// <summary>The number that passes as an adult of any name, on the in-process backend only.</summary>
    public string? GuestIdentity { get; init; }

    /// <summary>The fewest PBKDF2 rounds that keep a stolen file's passwords from being guessed at speed.</summary>
    public const int LeastHashIterations = 10_000;

    /// <summary>PBKDF2 rounds for new passwords. A stored hash keeps the count it was made with.</summary>
    public int HashIterations { get; init; } = 600_000;

    /// <summary>How long a login token lives unused; every request that it signs starts the time anew.</summary>
    public int TokenLifetimeMinutes { get; init; } = 7 * 24 * 60;

    /// <summary>How far the time in a signed publisher request may be from the backend's clock, either way.</summary>
    public int SignedRequestSkewMinutes { get; init; } = 5;

    /// <summary>How many objects one account may keep. A whole game needs one for itself and one for each club.</summary>
    public int MaxObjectsPerAccount { get; init; } = 100;

    /// <summary>How many bytes of fields one account may keep. A late game's whole save is under 100 kB.</summary>
    public long MaxBytesPerAccount { get; init; } = 8 << 20;

    /// <summary>How many accounts may be made from one address in an hour; the game's own backend is not limited.</summary>
    public int MaxSignUpsPerAddressPerHour { get; init; } = 5;

    /// <summary>How large the file may grow, all accounts together.</summary>
    public long MaxStoredBytes { get; init; } = 16L << 30;

    /// <summary>How much of its disk the backend leaves free.</summary>
    public long MinFreeDiskBytes { get; init; } = 256 << 20;

    /// <summary>
    /// The addresses of the proxies in front of the server. A request that comes from one of them is counted by the
    /// client that its X-Forwarded-For names; from anywhere else, that header is ignored.
    /// </summary>
    public IReadOnlyList<string> TrustedProxies { get; init; } = [];

    /// <summary>The keys of the same file that the game reads and the backend does not.</summary>
    private static readonly string[] s_GameKeys =
    [
        "ServerAddress",
        "ConfigAddress",
        "RealNameAddress",
        "HolidayAddress",
    ];

    private static readonly HashSet<string> s_Keys =
    [
        .. s_GameKeys,
        .. typeof(BackendSettings)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod != null)
            .Select(property => property.Name),
    ];

    [JsonIgnore]
    public TimeSpan TokenLifetime => TimeSpan.FromMinutes(TokenLifetimeMinutes);

    [JsonIgnore]
    public TimeSpan SignedRequestSkew => TimeSpan.FromMinutes(SignedRequestSkewMinutes);

    /// <summary>The proxies' addresses as the server compares them.</summary>
    [JsonIgnore]
    public IReadOnlySet<IPAddress> ProxyAddresses => TrustedProxies.Select(ClientAddress.Plain).ToHashSet();

    /// <exception cref="ArgumentException">A key that neither the backend nor the game knows, or a value out of range.</exception>
    public static BackendSettings Load(string path)
    {
        string text = File.ReadAllText(path);
        // A misspelt key would otherwise leave its setting at the default, unseen.
        using (var document = JsonDocument.Parse(text))
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                foreach (var key in document.RootElement.EnumerateObject())
                    if (!s_Keys.Contains(key.Name))
                        throw new ArgumentException($"'{key.Name}' is not a setting of the server or the game.");
        var settings =
            JsonSerializer.Deserialize<BackendSettings>(
                text,
                new JsonSerializerOptions { RespectNullableAnnotations = true }
            ) ?? throw new JsonException($"'{path}' holds no settings.");
        settings.Check();
        return settings;
    }

    /// <summary>Refuses settings with which the backend would start and then fail every request.</summary>
    /// <exception cref="ArgumentException">Says which setting is wrong and what it must be.</exception>
    public void Check()
    {
        string[] names =
        [
            nameof(CloudAppId),
            nameof(CloudAppKey),
            nameof(PublisherAppId),
            nameof(ConfigSecret),
            nameof(RealNameSecret),
        ];
        string[] texts = [CloudAppId, CloudAppKey, PublisherAppId, ConfigSecret, RealNameSecret];
        for (int i = 0; i < names.Length; i++)
            if (string.IsNullOrWhiteSpace(texts[i]))
                throw new ArgumentException($"{names[i]} must not be empty.");
        // Beyond these a protection is as good as off: a hash that a stolen file gives up at once or a login that
        // costs a core for seconds, a token or a signed request that never ends, a quota or a budget never reached.
        CheckRange(nameof(HashIterations), HashIterations, LeastHashIterations, 10_000_000);
        CheckRange(nameof(TokenLifetimeMinutes), TokenLifetimeMinutes, 1, 90 * 24 * 60);
        CheckRange(nameof(SignedRequestSkewMinutes), SignedRequestSkewMinutes, 1, 60);
        CheckRange(nameof(MaxObjectsPerAccount), MaxObjectsPerAccount, 1, 10_000);
        CheckRange(nameof(MaxBytesPerAccount), MaxBytesPerAccount, 1, 1L << 30);
        CheckRange(nameof(MaxSignUpsPerAddressPerHour), MaxSignUpsPerAddressPerHour, 1, 1000);
        CheckRange(nameof(MaxStoredBytes), MaxStoredBytes, 1L << 20, 1L << 50);
        CheckRange(nameof(MinFreeDiskBytes), MinFreeDiskBytes, 16 << 20, 1L << 50);
        foreach (string proxy in TrustedProxies)
            if (!IPAddress.TryParse(proxy, out _))
                throw new ArgumentException(
                    $"{nameof(TrustedProxies)} must list addresses such as 127.0.0.1, not '{proxy}'."
                );
    }

    private static void CheckRange(string name, long value, long least, long most)
    {
        if (value < least || value > most)
            throw new ArgumentException($"{name} must be a whole number from {least} to {most}, not {value}.");
    }
}
