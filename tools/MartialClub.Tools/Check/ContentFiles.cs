namespace MartialClub.Tools;

/// <summary>The assets in the source tree. An output folder would also hold files that have since been deleted.</summary>
public static class ContentFiles
{
    private static readonly string s_Root = FindRoot();

    public static string PathOf(string asset) => Path.Combine(s_Root, asset);

    public static string ReadTable(string name) =>
        File.ReadAllText(PathOf(AssetUtility.GetDataTableAsset(name, fromBytes: false)));

    /// <summary>The files in and below an asset folder, in a fixed order.</summary>
    public static IEnumerable<string> Find(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "MartialClub.slnx")))
                return folder.FullName;
        }
        return AppContext.BaseDirectory;
    }
}
