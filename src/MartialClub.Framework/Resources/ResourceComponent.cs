namespace MartialClub.Framework;

/// <summary>Finds assets by path. Nothing completes inside its request, but in the next load phase.</summary>
public sealed class ResourceComponent
{
    private readonly Dictionary<string, Prefab> m_Prefabs = [];
    private readonly Queue<Action> m_Pending = [];

    public IReadOnlyCollection<Prefab> Prefabs => m_Prefabs.Values;

    public void Register(string assetName, Func<Node> build) => m_Prefabs.Add(assetName, new Prefab(assetName, build));

    public Prefab GetPrefab(string assetName) =>
        m_Prefabs.GetValueOrDefault(assetName)
        ?? throw new FileNotFoundException($"There is no template '{assetName}'.");

    /// <summary>Runs <paramref name="read"/> in the next load phase, and passes on its result or its error.</summary>
    public void LoadAsset<T>(Func<T> read, Action<T> success, Action<LoadAssetError> failure) =>
        Defer(() =>
        {
            T asset;
            try
            {
                asset = read();
            }
            catch (Exception exception)
            {
                failure(LoadAssetError.Of(exception));
                return;
            }

            success(asset);
        });

    /// <summary>Releases what nothing references any more.</summary>
    public void UnloadUnusedAssets() => GC.Collect();

    public void Defer(Action completion) => m_Pending.Enqueue(completion);

    /// <summary>The load phase. It drains, so what a completion requests completes in the same frame.</summary>
    public void Update()
    {
        while (m_Pending.TryDequeue(out var completion))
            Log.Guard(completion);
    }
}
