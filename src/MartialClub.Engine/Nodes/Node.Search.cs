namespace MartialClub.Engine;

public partial class Node
{
    /// <summary>The descendant at a path of child names ("Mask/Fill"), active or not; "" is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in m_Children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a part that the template must have.</summary>
    public T Get<T>(string path)
        where T : Node =>
        Find(path) as T ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name} at '{path}'.");

    public Node Get(string path) => Get<Node>(path);

    /// <summary>This node and its descendants of a kind, active or not, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public T? FindFirst<T>()
        where T : class
    {
        var found = this as T;
        for (int i = 0; found == null && i < m_Children.Count; i++)
            found = m_Children[i].FindFirst<T>();
        return found;
    }

    /// <summary>This node or its nearest ancestor of a kind.</summary>
    public T? FindAbove<T>()
        where T : class => this as T ?? Parent?.FindAbove<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString()
    {
        string own = Name.Length > 0 ? Name : GetType().Name;
        return Parent == null ? own : $"{Parent}/{own}";
    }

    private void Collect<T>(List<T> found)
        where T : class
    {
        if (this is T match)
            found.Add(match);
        foreach (var child in m_Children)
            child.Collect(found);
    }
}
