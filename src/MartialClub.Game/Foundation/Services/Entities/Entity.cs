namespace MartialClub.Game;

/// <summary>The base of everything in the world.</summary>
public abstract class Entity : EntityLogic
{
    /// <summary>The data of the present show, or of the last one.</summary>
    public EntityData EntityData { get; private set; } = null!;

    /// <summary>Runs until the entity is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps) => Node.StartRoutine(steps);

    public void Hide() => GameEntry.Entity.HideEntity(this);

    protected override void OnShow(object? userData)
    {
        EntityData = (EntityData)userData!;
        Node.Name = $"[Entity {Id}]";
        ApplyTransform();
    }

    /// <summary>Attaches to the parent that the data names, which hears of it at once. Call it from OnShow.</summary>
    protected void AttachToParent()
    {
        var data = (ChildEntityData)EntityData;
        GameEntry.Entity.AttachEntity(this, data.ParentEntityId, data.ParentTransformPath, data);
    }

    /// <summary>Subscribes until the entity is hidden.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : GameEventArgs => Subscriptions.Add(GameEntry.Event, handler);

    /// <summary>Fires an event with this entity as its sender.</summary>
    protected void Fire(GameEventArgs args) => GameEntry.Event.Fire(this, args);

    protected override void OnAttachTo(EntityLogic parent, Node parentNode, object? userData)
    {
        if (userData == EntityData)
            ApplyTransform();
    }

    private void ApplyTransform()
    {
        Node.Position = EntityData.UseNativePosition ? TemplateTransform.Position : EntityData.Position;
        Node.Rotation = EntityData.UseNativeRotation ? TemplateTransform.Rotation : EntityData.Rotation;
        Node.Scale = EntityData.UseNativeScale ? TemplateTransform.Scale : EntityData.Scale;
    }
}
