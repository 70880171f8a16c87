namespace MartialClub.Framework;

public sealed partial class EntityComponent
{
    /// <summary>
    /// Hangs an entity under a node of its parent, keeping its place in the world; an unknown path means the
    /// parent's root. One that asks during its show for a parent that has gone is hidden right after that show.
    /// </summary>
    public void AttachEntity(EntityLogic child, int parentId, string path = "", object? userData = null)
    {
        if (GetEntity(parentId) is not { Available: true } parent)
        {
            child.Orphaned = true;
            return;
        }

        DetachEntity(child);
        var node = parent.Node.Find(path) ?? parent.Node;
        child.ParentEntity = parent;
        parent.Attached.Add(child);
        child.Node.SetParent(node, keepWorldPosition: true);
        // The child takes its place first, so that the parent finds it there.
        child.OnAttachTo(parent, node, userData);
        parent.OnAttached(child, node, userData);
    }

    /// <summary>Puts an attached entity back under its group, keeping its place in the world.</summary>
    public void DetachEntity(EntityLogic child)
    {
        if (child.ParentEntity is not { } parent)
            return;
        child.ParentEntity = null;
        parent.Attached.Remove(child);
        child.Node.SetParent(m_Groups[child.GroupName].Root, keepWorldPosition: true);
        Log.Guard((parent, child), static pair => pair.parent.OnDetached(pair.child));
        Log.Guard((parent, child), static pair => pair.child.OnDetachFrom(pair.parent));
    }
}
