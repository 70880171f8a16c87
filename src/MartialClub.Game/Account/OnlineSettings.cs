using System.Text.Json;

namespace MartialClub.Game;

/// <summary>Where the backend is and how the game proves itself to it.</summary>
public sealed record OnlineSettings
{
    /// <summary>The in-game backend answers whatever host is named; this one can never resolve.</summary>
    private static readonly Uri s_InGameAddress = new("http://in-game.invalid");

    /// <summary>The file that ships with the game. The backend reads the same one.</summary>
    public static string DefaultPath => AssetFiles.Locate(AssetUtility.ConfigDir + "Online.json");

    /// <summary>Null while the backend runs inside the game.</summary>
    public Uri? ServerAddress { get; init; }

    /// <summary>This and the next two are for services that do not live at <see cref="ServerAddress"/>.</summary>
    public Uri? ConfigAddress { get; init; }

    public Uri? RealNameAddress { get; init; }

    public Uri? HolidayAddress { get; init; }

    public required string CloudAppId { get; init; }

    public required string CloudAppKey { get; init; }

    public required string PublisherAppId { get; init; }

    public required string ConfigSecret { get; init; }

    public required string RealNameSecret { get; init; }

    /// <summary>The number that the in-game backend lets anybody authenticate with.</summary>
    public string? GuestIdentity { get; init; }

    public bool IsInGame => ServerAddress == null;

    public Uri CloudAddress => ServerAddress ?? s_InGameAddress;

    public static OnlineSettings Load(string path) =>
        JsonSerializer.Deserialize<OnlineSettings>(
            File.ReadAllText(path),
            new JsonSerializerOptions { RespectNullableAnnotations = true }
        ) ?? throw new JsonException($"'{path}' holds no settings.");

    /// <summary>The address of a path on one of the services.</summary>
    public string Url(Uri? service, string path) => (service ?? CloudAddress).AbsoluteUri.TrimEnd('/') + path;
}
