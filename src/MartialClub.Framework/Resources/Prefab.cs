namespace MartialClub.Framework;

/// <summary>A template: it builds a new tree of nodes each time.</summary>
public sealed class Prefab(string assetName, Func<Node> build)
{
    public string AssetName { get; } = assetName;

    public Node Instantiate() => build();

    public T Instantiate<T>(Node parent)
        where T : Node
    {
        var node = (T)build();
        parent.Add(node);
        return node;
    }
}
