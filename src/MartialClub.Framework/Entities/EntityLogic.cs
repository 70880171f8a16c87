namespace MartialClub.Framework;

/// <summary>
/// The behaviour of a thing in the world, over a tree of nodes from a template. Once hidden it is kept, with its
/// fields intact, and shown again under another id.
/// </summary>
public abstract class EntityLogic
{
    public int Id { get; internal set; }
    public string AssetName { get; internal set; } = "";
    public string GroupName { get; internal set; } = "";

    /// <summary>The template's root.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>True from just before <see cref="OnShow"/> until hiding begins.</summary>
    public bool Available { get; internal set; }

    public EntityLogic? ParentEntity { get; internal set; }
    public IReadOnlyList<EntityLogic> ChildEntities => Attached;

    internal List<EntityLogic> Attached { get; } = [];
    public (Vector2 Position, float Rotation, Vector2 Scale) TemplateTransform { get; internal set; }

    /// <summary>It asked for a parent that was hidden while it loaded.</summary>
    internal bool Orphaned { get; set; }

    /// <summary>Dropped when the entity is hidden.</summary>
    protected internal Subscriptions Subscriptions { get; } = new();

    /// <summary>Once, before the first show.</summary>
    protected internal virtual void OnInit() { }

    protected internal virtual void OnShow(object? userData) { }

    /// <summary>Its children are gone by now. Afterwards its routines and one-off tweens are stopped.</summary>
    protected internal virtual void OnHide(bool isShutdown) { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    /// <summary>A child has attached itself to this entity, under one of its nodes.</summary>
    protected internal virtual void OnAttached(EntityLogic child, Node parentNode, object? userData) { }

    protected internal virtual void OnDetached(EntityLogic child) { }

    protected internal virtual void OnAttachTo(EntityLogic parent, Node parentNode, object? userData) { }

    protected internal virtual void OnDetachFrom(EntityLogic parent) { }
}
