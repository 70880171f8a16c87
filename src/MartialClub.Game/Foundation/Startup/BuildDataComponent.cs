/*
 * Reads the build information from a JSON config file into a property that stays null until
 * InitBuildInfo succeeds, so readers must allow for null.
 */
using System.Text.Json;

namespace MartialClub.Game;

public sealed class BuildDataComponent
{
    public BuildInfo? BuildInfo { get; private set; }

    /// <summary>A fault here is only logged: the game runs without its build information.</summary>
    public void InitBuildInfo()
    {
        string path = AssetFiles.Locate(AssetUtility.GetConfigAsset(nameof(BuildInfo), fromBytes: false));
        if (!File.Exists(path) || File.ReadAllText(path) is not { Length: > 0 } text)
        {
            Log.Info("Build info can not be found or empty.");
            return;
        }

        try
        {
            // The JSON text "null" deserialises to null without an error; throwing here sends it
            // to the same warning as malformed text.
            BuildInfo = JsonSerializer.Deserialize<BuildInfo>(text) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning("Parse build info failure.");
        }
    }
}
