namespace MartialClub.Game;

/// <summary>Holds one entity from the moment that it is asked for, so that it can be hidden while it still loads.</summary>
public sealed class EntitySlot<T>
    where T : Entity
{
    private int m_Id;

    /// <summary>The entity, while it is shown.</summary>
    public T? Entity => GameEntry.Entity.GetEntity(m_Id) as T;

    /// <summary>Its entity is shown or on its way.</summary>
    public bool IsTaken => GameEntry.Entity.HasEntity(m_Id) || GameEntry.Entity.IsLoadingEntity(m_Id);

    /// <summary>Hides what it holds, and gives the id to show the next one with.</summary>
    public int Renew()
    {
        Hide();
        return m_Id = GameEntry.Entity.GenerateSerialId();
    }

    public void Hide()
    {
        if (IsTaken)
            GameEntry.Entity.HideEntity(m_Id);
    }
}
