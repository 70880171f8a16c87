namespace MartialClub.Engine;

/// <summary>Finds the files that ship beside the program, whatever the working directory.</summary>
public static class AssetFiles
{
    public static string Locate(string assetPath) => Path.Combine(AppContext.BaseDirectory, assetPath);
}
