namespace MartialClub.Game;

/// <summary>Serves templates and atlases: at once from its cache, else in the next load phase.</summary>
public sealed class ResourceCacheComponent
{
    private readonly AssetCache<Prefab> m_Prefabs = new(path => GameEntry.Resource.GetPrefab(path));
    private readonly AssetCache<SpriteAtlas> m_Atlases;

    // Atlases are cached by their asset path; this leads a path back to the atlas's name.
    private readonly Dictionary<string, string> m_AtlasNames = [];

    public ResourceCacheComponent() => m_Atlases = new(path => Sprites.Atlas(m_AtlasNames[path]));

    public IReadOnlyDictionary<string, Prefab> CachedPrefabs => m_Prefabs.Loaded;

    public IReadOnlyDictionary<string, SpriteAtlas> CachedSpriteAtlas => m_Atlases.Loaded;

    public void LoadPrefab(string path, LoadAssetCallback<Prefab>? callback) => m_Prefabs.Load(path, callback);

    public bool HasCachedPrefab(string path) => m_Prefabs.Loaded.ContainsKey(path);

    public Prefab? GetCachedPrefab(string path) => m_Prefabs.Loaded.GetValueOrDefault(path);

    public void RemoveCachedPrefab(string path, bool shouldUnloadUsedAssets = false)
    {
        if (m_Prefabs.Loaded.Remove(path) && shouldUnloadUsedAssets)
            GameEntry.Resource.UnloadUnusedAssets();
    }

    /// <summary>
    /// Answers with the atlas's name when it is served from the cache, and with its asset path after a load.
    /// </summary>
    public void LoadSpriteAtlas(string atlasName, LoadAssetCallback<SpriteAtlas>? callback)
    {
        string path = AssetUtility.GetSpriteAltasAsset(atlasName);
        m_AtlasNames.TryAdd(path, atlasName);
        m_Atlases.Load(path, callback, atlasName);
    }

    /// <summary>A name that the atlas lacks gives no sprite and no error.</summary>
    public void LoadSpriteFromSpriteAtlas(string spriteName, string atlasName, LoadAssetCallback<Sprite> callback) =>
        LoadSpriteAtlas(atlasName, (_, atlas, error) => callback(spriteName, atlas?.Find(spriteName), error));

    public void LoadSpriteFromUI(string spriteName, LoadAssetCallback<Sprite> callback) =>
        LoadSpriteFromSpriteAtlas(spriteName, AssetUtility.SpriteAtlas_UI, callback);

    public void LoadSpriteFromScene(string spriteName, LoadAssetCallback<Sprite> callback) =>
        LoadSpriteFromSpriteAtlas(spriteName, AssetUtility.SpriteAtlas_Scene, callback);

    public void LoadSpriteFromRole(string spriteName, LoadAssetCallback<Sprite> callback) =>
        LoadSpriteFromSpriteAtlas(spriteName, AssetUtility.SpriteAtlas_Role, callback);

    public void LoadSpriteFromAdventure(string spriteName, LoadAssetCallback<Sprite> callback) =>
        LoadSpriteFromSpriteAtlas(spriteName, AssetUtility.SpriteAtlas_Adventure, callback);

    public void LoadSpriteFromBattle(string spriteName, LoadAssetCallback<Sprite> callback) =>
        LoadSpriteFromSpriteAtlas(spriteName, AssetUtility.SpriteAtlas_Battle, callback);
}
