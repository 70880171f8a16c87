namespace MartialClub.Engine;

/// <summary>
/// One thing in the world or on the screen. Pictures, texts and widgets are subclasses. A node is active while
/// it and all its ancestors are switched on and it hangs from the <see cref="Stage"/>.
/// </summary>
public partial class Node : INodePart
{
    private readonly List<Node> m_Children = [];
    private List<Node>? m_Shown;
    private bool m_ShownStale = true;
    private bool m_Active = true;
    private bool m_Visible = true;
    private bool m_Awake;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_Children;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active != value)
                Parent?.m_ShownStale = true;
            m_Active = value;
            RefreshActivation();
        }
    }

    /// <summary>Multiplies the opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and everything under it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>False skips drawing this node and everything under it, while they go on working.</summary>
    public bool Visible
    {
        get => m_Visible;
        set
        {
            if (m_Visible != value)
                Parent?.m_ShownStale = true;
            m_Visible = value;
        }
    }

    /// <summary>
    /// Nodes draw in tree order. One with a sorting order is lifted out, with its descendants, and sorted against
    /// all others of the world or of the screen; higher is in front.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts descendants off at this node's rectangle, for drawing and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The node's rectangle stops the pointer, whether or not anything answers.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While false, this node and everything under it still stop the pointer but do not answer.</summary>
    public bool AcceptsInput { get; set; } = true;

    internal List<Node> ChildList => m_Children;

    /// <summary>
    /// The children that are switched on and visible, in order: all that drawing visits. A figure carries every
    /// prop its moves use, hidden, and looking at each of them every frame cost more than drawing the figure.
    /// </summary>
    internal List<Node> ShownChildren
    {
        get
        {
            if (m_ShownStale)
            {
                (m_Shown ??= []).Clear();
                foreach (var child in m_Children)
                {
                    if (child.m_Active && child.m_Visible)
                        m_Shown.Add(child);
                }

                m_ShownStale = false;
            }

            return m_Shown!;
        }
    }

    private protected virtual bool IsRoot => false;

    public void Add(params ReadOnlySpan<INodePart?> parts)
    {
        foreach (var part in parts)
            part?.AttachTo(this);
    }

    void INodePart.AttachTo(Node node) => SetParent(node);

    /// <summary>Makes this the parent's last child. Without a parent the node is inactive.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var place = keepWorldPosition ? WorldPosition : default;
        Parent?.m_Children.Remove(this);
        Parent?.m_ShownStale = true;
        Parent = parent;
        parent?.m_Children.Add(this);
        parent?.m_ShownStale = true;
        if (keepWorldPosition)
            WorldPosition = place;
        RefreshActivation();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.m_Children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.m_ShownStale = true;
    }

    public void Destroy()
    {
        SetParent(null);
        MarkDestroyed();
    }

    /// <summary>Called once, just before the node first becomes active.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private protected void RefreshActivation()
    {
        bool active = m_Active && (Parent?.ActiveInHierarchy ?? IsRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Stage.Track(this, active);
        // Children first, so that a callback finds its whole subtree in the new state.
        for (int i = 0; i < m_Children.Count; i++)
            m_Children[i].RefreshActivation();
        if (active == ActiveInHierarchy)
            Log.Guard(this, active ? static node => node.Activated() : static node => node.Deactivated());
    }

    private void Activated()
    {
        if (!m_Awake)
        {
            m_Awake = true;
            OnAwake();
        }

        StartAutoTweens();
        OnEnable();
    }

    private void Deactivated()
    {
        StopAllRoutines();
        OnDisable();
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var child in m_Children.ToArray())
            child.MarkDestroyed();
        KillTweens();
        Log.Guard(OnDestroy);
    }
}
