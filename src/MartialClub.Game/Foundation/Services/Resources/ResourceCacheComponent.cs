namespace MartialClub.Game;

/// <summary>Serves templates and atlases: at once from its cache, else in the next load phase.</summary>
public sealed class ResourceCacheComponent
{
    private readonly AssetCache<Prefab> m_Prefabs = new(path => GameEntry.Resource.GetPrefab(path));
    private readonly AssetCache<SpriteAtlas> m_Atlases = new(Sprites.Atlas);

    public void LoadPrefab(string path, LoadAssetCallback<Prefab>? callback) => m_Prefabs.Load(path, callback);

    public bool HasCachedPrefab(string path) => m_Prefabs.Loaded.ContainsKey(path);

    public Prefab? GetCachedPrefab(string path) => m_Prefabs.Loaded.GetValueOrDefault(path);

    public void RemoveCachedPrefab(string path) => m_Prefabs.Loaded.Remove(path);

    public void LoadSpriteAtlas(string atlasName, LoadAssetCallback<SpriteAtlas>? callback) =>
        m_Atlases.Load(atlasName, callback);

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
