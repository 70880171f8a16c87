namespace MartialClub.Game;

/// <summary>Loads each asset once. Requests for one that is loading share that load; a failed one is tried anew.</summary>
internal sealed class AssetCache<T>(Func<string, T> read)
{
    private readonly Dictionary<string, List<LoadAssetCallback<T>?>> m_Waiting = [];

    public Dictionary<string, T> Loaded { get; } = [];

    public void Load(string key, LoadAssetCallback<T>? callback)
    {
        if (Loaded.TryGetValue(key, out var asset))
        {
            callback?.Invoke(key, asset, null);
        }
        else if (m_Waiting.TryGetValue(key, out var waiting))
        {
            waiting.Add(callback);
        }
        else
        {
            m_Waiting[key] = [callback];
            GameEntry.Resource.LoadAsset(
                () => Loaded[key] = read(key),
                loaded => Answer(key, loaded, null),
                error => Answer(key, default, error)
            );
        }
    }

    private void Answer(string key, T? asset, string? error)
    {
        if (error != null)
            Log.Debug($"AssetName:{key} error:{error}");
        m_Waiting.Remove(key, out var waiting);
        foreach (var callback in waiting!)
            Log.Guard(() => callback?.Invoke(key, asset, error));
    }
}
