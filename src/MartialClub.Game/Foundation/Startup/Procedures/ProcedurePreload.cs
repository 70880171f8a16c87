namespace MartialClub.Game;

/// <summary>Loads the config, every table and the club's atlases. A load that fails stops start-up here.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    private const string ConfigName = "DefaultConfig";

    // Reported later, by the main procedure, the game controller and the club mode.
    private const int LaterSteps = 5;

    private readonly Dictionary<string, bool> m_LoadedFlag = [];
    private int m_Current;

    public static IEnumerable<string> AllDataTableNames => GameTables.All.Select(kind => kind.Name);

    private int Total => m_LoadedFlag.Count + LaterSteps;

    protected override void OnEnter(ProcedureComponent owner)
    {
        base.OnEnter(owner);
        GameEntry.MobileSDK.SendEvent_LoadingStart();
        m_LoadedFlag.Clear();

        string config = AssetUtility.GetConfigAsset(ConfigName, fromBytes: false);
        var configLoaded = Expect("config", ConfigName, config);
        GameEntry.Resource.LoadAsset(
            () => ReadConfig(config),
            _ => configLoaded(null),
            error => configLoaded(error.Message)
        );
        foreach (string name in AllDataTableNames)
        {
            string asset = AssetUtility.GetDataTableAsset(name, fromBytes: true);
            GameEntry.DataTable.LoadDataTable(name, asset, Expect("data table", name, asset));
        }

        foreach (string name in (string[])[AssetUtility.SpriteAtlas_Scene, AssetUtility.SpriteAtlas_Role])
        {
            // An atlas is flagged by its name. One that fails keeps start-up here, as a table would, rather
            // than going on to a club drawn without its sprites.
            var atlasLoaded = Expect("sprite atlas", name, AssetUtility.GetSpriteAltasAsset(name), key: name);
            GameEntry.ResourceCache.LoadSpriteAtlas(name, (_, _, error) => atlasLoaded(error));
        }

        owner.SetData(Constant.ProcedureData.PreloadResourceCount, Total);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (m_LoadedFlag.ContainsValue(false))
            return;
        Owner.SetData(Constant.ProcedureData.LoadedResourceCount, m_LoadedFlag.Count);
        Owner.ChangeState<ProcedureLogin>();
    }

    private static ConfigComponent ReadConfig(string asset)
    {
        GameEntry.Config.Parse(File.ReadAllText(AssetFiles.Locate(asset)));
        return GameEntry.Config;
    }

    /// <returns>What to call, with the error if any, when the item's load has ended.</returns>
    private Action<string?> Expect(string kind, string name, string asset, string? key = null)
    {
        key ??= asset;
        m_LoadedFlag[key] = false;
        return error =>
        {
            GameEntry.Event.Fire(this, ProgressEventArgs.Fill(++m_Current, Total));
            m_LoadedFlag[key] = error == null;
            if (error == null)
                Log.Info($"Load {kind} '{name}' OK.");
            else
                Log.Error($"Can not load {kind} '{name}' from '{asset}' with error message '{error}'.");
        };
    }
}
