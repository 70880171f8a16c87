/*
 * Runs the life of entities from request through show and hide to reuse. ShowEntity reserves the
 * id in m_LoadingGroups and defers the rest; the deferred step takes an entity from its pool or
 * builds one, then Show enters it in m_Shown and its group. Hide undoes this, children first, and
 * pushes the entity back on its pool. Available marks the span between the two, and both hiding
 * and attaching test it.
 */
namespace MartialClub.Framework;

/// <summary>Shows entities in the next load phase, hides them at once, and pools them by asset and logic class.</summary>
public sealed partial class EntityComponent
{
    private readonly ResourceComponent m_Resources;
    private readonly EventComponent m_Events;
    private readonly OrderedDictionary<string, (Node Root, UpdateList<EntityLogic> Members)> m_Groups = [];
    private readonly Dictionary<int, EntityLogic> m_Shown = [];
    /// <summary>
    /// Keeps the group name for each loading id, so that hiding a group can also cancel its pending
    /// shows.
    /// </summary>
    private readonly Dictionary<int, string> m_LoadingGroups = [];
    private readonly Dictionary<(string Asset, Type Logic), Stack<EntityLogic>> m_Pools = [];

    /// <param name="groupNames">In the order in which they are updated.</param>
    public EntityComponent(ResourceComponent resources, EventComponent events, params string[] groupNames)
    {
        (m_Resources, m_Events) = (resources, events);
        foreach (string name in groupNames)
        {
            m_Groups[name] = (new Node(name), new UpdateList<EntityLogic>());
            Stage.World.Add(m_Groups[name].Root);
        }
    }

    public int EntityCount => m_Shown.Count;
    public int LoadingCount => m_LoadingGroups.Count;

    public bool HasEntity(int id) => m_Shown.ContainsKey(id);

    public bool IsLoadingEntity(int id) => m_LoadingGroups.ContainsKey(id);

    public EntityLogic? GetEntity(int id) => m_Shown.GetValueOrDefault(id);

    /// <summary>A copy of the shown entities of a kind, group by group, in the order shown.</summary>
    public T[] GetEntities<T>() => [.. m_Groups.Values.SelectMany(group => group.Members.ToArray()).OfType<T>()];

    public void ShowEntity<TLogic>(int id, string assetName, string groupName, object? userData)
        where TLogic : EntityLogic, new()
    {
        // TryAdd both tests and reserves the id, so a second request fails even before the first
        // entity exists.
        if (HasEntity(id) || !m_LoadingGroups.TryAdd(id, groupName))
            throw new InvalidOperationException($"The entity id {id} is in use.");
        m_Resources.Defer(() =>
        {
            // Cancelling just removes the id, so a callback that finds it gone creates nothing.
            if (m_LoadingGroups.Remove(id))
                Show(Obtain<TLogic>(assetName), id, groupName, userData);
        });
    }

    /// <summary>Hides an entity, or cancels it while it loads. An unknown id does nothing.</summary>
    public void HideEntity(int id)
    {
        if (!m_LoadingGroups.Remove(id))
            HideEntity(GetEntity(id));
    }

    /// <summary>Hides its children first. A hidden entity, or none, does nothing.</summary>
    public void HideEntity(EntityLogic? entity) => Hide(entity, isShutdown: false);

    /// <summary>Also cancels those of the group that are still loading.</summary>
    public void HideAllEntitiesInGroup(string groupName)
    {
        // Works on a copy, because hiding removes entities from Members. Loading ids are cancelled
        // afterwards, which also catches shows for this group requested from OnHide.
        if (m_Groups.TryGetValue(groupName, out var group))
            Array.ForEach(group.Members.ToArray(), HideEntity);
        foreach (var (id, _) in m_LoadingGroups.Where(loading => loading.Value == groupName).ToArray())
            m_LoadingGroups.Remove(id);
    }

    /// <summary>
    /// A child hidden along with its parent may come up again in the copied array; Hide ignores it
    /// because it is no longer Available.
    /// </summary>
    public void HideAllLoadedEntities() => Array.ForEach(GetEntities<EntityLogic>(), HideEntity);

    public void HideAllLoadingEntities() => m_LoadingGroups.Clear();

    public void Update()
    {
        for (int i = 0; i < m_Groups.Count; i++)
            m_Groups.GetAt(i).Value.Members.ForEach(static entity => entity.OnUpdate(Time.Delta, Time.RealDelta));
    }

    public void Shutdown() => Array.ForEach(GetEntities<EntityLogic>(), entity => Hide(entity, isShutdown: true));

    private EntityLogic Obtain<TLogic>(string assetName)
        where TLogic : EntityLogic, new()
    {
        // Creating the stack here is what lets Hide push to the pool without checking that it
        // exists.
        if (!m_Pools.TryGetValue((assetName, typeof(TLogic)), out var pool))
            m_Pools[(assetName, typeof(TLogic))] = pool = [];
        if (pool.TryPop(out var entity))
            return entity;

        var node = m_Resources.GetPrefab(assetName).Instantiate();
        // The transform is recorded before OnInit or OnShow can move the node, so Show can restore
        // it on each reuse.
        entity = new TLogic
        {
            AssetName = assetName,
            Node = node,
            TemplateTransform = (node.Position, node.Rotation, node.Scale),
        };
        // Inactive, but in the world, so that sizes are already in its units.
        Stage.World.Add(node.Hidden());
        entity.OnInit();
        return entity;
    }

    private void Show(EntityLogic entity, int id, string groupName, object? userData)
    {
        // The group must be one named in the constructor. Another name is not refused by
        // ShowEntity but makes this lookup throw later, in the deferred step.
        var (root, members) = m_Groups[groupName];
        (entity.Id, entity.GroupName, entity.Available, entity.Orphaned) = (id, groupName, true, false);
        // Registered before OnShow, so that code running there can already find the entity by id.
        m_Shown[id] = entity;
        members.Add(entity);

        var node = entity.Node;
        (node.Position, node.Rotation, node.Scale) = entity.TemplateTransform;
        node.SetParent(root);
        node.Active = true;
        Log.Guard((entity, userData), static show => show.entity.OnShow(show.userData));
        // AttachEntity sets Orphaned when OnShow asks for a missing parent. The entity is then
        // hidden and no success event is fired.
        if (entity.Orphaned)
            HideEntity(entity);
        else
            m_Events.Fire(this, ShowEntitySuccessEventArgs.Fill(entity, userData));
    }

    private void Hide(EntityLogic? entity, bool isShutdown)
    {
        if (entity is not { Available: true })
            return;
        // Cleared first, so that a nested hide of this entity returns at once and AttachEntity
        // refuses it as a parent while its children are being removed.
        entity.Available = false;
        while (entity.Attached is [.., var child])
        {
            Hide(child, isShutdown);
            // Hide normally detaches the child already. If the child is itself in the middle of
            // hiding, Hide returns early, and without this call the loop would never end.
            DetachEntity(child);
        }

        DetachEntity(entity);
        Log.Guard((entity, isShutdown), static hide => hide.entity.OnHide(hide.isShutdown));
        // Cleared after OnHide, so handlers added there are dropped too.
        entity.Subscriptions.Clear();
        entity.Node.StopOneOffTweens();
        entity.Node.SetParent(null);
        // Until here the id still counts as in use, so OnHide can look the entity up but cannot
        // show another under the same id.
        m_Shown.Remove(entity.Id);
        m_Groups[entity.GroupName].Members.Remove(entity);
        m_Pools[(entity.AssetName, entity.GetType())].Push(entity);
    }
}
