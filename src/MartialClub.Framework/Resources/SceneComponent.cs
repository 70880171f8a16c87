/*
 * Loads go through the ResourceComponent's queue, so a scene is built under Stage.UI and recorded
 * in m_Loaded only in the load phase. A name already loaded by then yields its existing node, not
 * a second one. Unloading does not wait for that phase.
 */
namespace MartialClub.Framework;

/// <summary>Puts scene templates on the screen and takes them off.</summary>
public sealed class SceneComponent(ResourceComponent resources)
{
    private readonly Dictionary<string, Node> m_Loaded = [];

    public string[] GetLoadedSceneAssetNames() => [.. m_Loaded.Keys];

    public bool SceneIsLoaded(string assetName) => m_Loaded.ContainsKey(assetName);

    public Node? GetScene(string assetName) => m_Loaded.GetValueOrDefault(assetName);

    /// <summary>A failure is logged, and <paramref name="loaded"/> is then never called.</summary>
    public void LoadScene(string assetName, Action<Node> loaded) =>
        resources.LoadAsset(
            () => GetScene(assetName) ?? resources.GetPrefab(assetName).Instantiate<Node>(Stage.UI),
            scene =>
            {
                // Recorded before the callback runs, so loaded can already find the scene by name.
                m_Loaded[assetName] = scene;
                Log.Info($"Load scene '{assetName}' OK.");
                loaded(scene);
            },
            error => Log.Error($"Load scene '{assetName}' failure, error message '{error.Message}'.")
        );

    public void UnloadScene(string assetName)
    {
        // A name that is not loaded is ignored without a log line.
        if (!m_Loaded.Remove(assetName, out var scene))
            return;
        scene.Destroy();
        Log.Info($"Unload scene '{assetName}' OK.");
    }
}
