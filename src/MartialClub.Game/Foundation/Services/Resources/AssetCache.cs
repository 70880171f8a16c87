namespace MartialClub.Game;

/// <summary>
/// Loads each asset once. Requests for one that is loading share that load. A failed load answers every waiting
/// request with its error, so none waits for ever, and the next request tries anew.
/// </summary>
internal sealed class AssetCache<T>(Func<string, T> read)
    where T : class
{
    private readonly Dictionary<string, List<LoadAssetCallback<T>?>> m_Waiting = [];

    public Dictionary<string, T> Loaded { get; } = [];

    /// <param name="cachedName">What a request served from the cache is answered with; the key when null.</param>
    public void Load(string key, LoadAssetCallback<T>? callback, string? cachedName = null)
    {
        if (Loaded.TryGetValue(key, out var asset))
        {
            callback?.Invoke(cachedName ?? key, asset, null);
            return;
        }

        if (m_Waiting.TryGetValue(key, out var waiting))
        {
            waiting.Add(callback);
            return;
        }

        m_Waiting[key] = [callback];
        GameEntry.Resource.LoadAsset(
            () => read(key),
            loaded =>
            {
                Loaded[key] = loaded;
                Answer(key, loaded, null);
            },
            error =>
            {
                Log.Debug($"AssetName:{key} status:{error.Status} error:{error.Message} userdata:{key}");
                Answer(key, null, error.Message);
            }
        );
    }

    private void Answer(string key, T? asset, string? error)
    {
        m_Waiting.Remove(key, out var waiting);
        foreach (var callback in waiting!)
            Log.Guard(() => callback?.Invoke(key, asset, error));
    }
}
