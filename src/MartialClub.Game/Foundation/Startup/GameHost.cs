namespace MartialClub.Game;

/// <summary>What the window, or the headless host, lends to the game. The host disposes of it afterwards.</summary>
public sealed record GameHost
{
    public required string DataFolder { get; init; }
    public required PreferenceStore Store { get; init; }
    public required OnlineSettings Online { get; init; }

    /// <summary>Carries every request: to the backend in this process, or over the network.</summary>
    public required HttpMessageHandler Http { get; init; }

    public required IAudioOutput Audio { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>What the accounts file is called in the log, where the host sets aside what is wrong with it.</summary>
    public const string AccountsFile = "The accounts file";

    /// <summary>What of the accounts file of the backend in this process the start found wrong and moved aside.</summary>
    public IReadOnlyList<DamagedFile> DamagedAccounts { get; init; } = [];

    /// <summary>Such as "zh-TW". It chooses the language until the player does.</summary>
    public string SystemCulture { get; init; } = "";
}
