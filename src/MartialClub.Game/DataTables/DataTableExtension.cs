namespace MartialClub.Game;

public static class DataTableExtension
{
    /// <summary>Loads a table in the next load phase, from its packed or its text form.</summary>
    /// <param name="dataTableName">A table's name, with "_" and a variant's name after it or without.</param>
    /// <param name="done">Gets the error, or null. A name that selects no row kind is logged and never answered.</param>
    public static void LoadDataTable(
        this DataTableComponent tables,
        string dataTableName,
        string assetName,
        Action<string?> done
    )
    {
        string[] parts = dataTableName.Split('_');
        if (dataTableName.Length == 0 || parts.Length > 2)
            Log.Warning("Data table name is invalid.");
        else if (GameTables.Find(parts[0]) is not { } kind)
            Log.Warning($"Can not get data row type with class name 'DR{parts[0]}'.");
        else
            GameEntry.Resource.LoadAsset(() => Read(kind, assetName), Loaded, error => done(error.Message));

        void Loaded(IDataTable table)
        {
            tables.Add(table, parts.ElementAtOrDefault(1) ?? "");
            done(null);
        }
    }

    internal static IDataTable Read(DataTableKind kind, string assetName) =>
        assetName.EndsWith(".txt", StringComparison.Ordinal)
            ? kind.FromText(File.ReadAllText(AssetFiles.Locate(assetName)), assetName)
            : kind.FromBytes(File.ReadAllBytes(AssetFiles.Locate(assetName)), assetName);
}
