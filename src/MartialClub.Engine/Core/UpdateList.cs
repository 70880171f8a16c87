namespace MartialClub.Engine;

/// <summary>A list that may be changed while it is walked. What is added during a walk waits for the next.</summary>
public sealed class UpdateList<T>
    where T : class
{
    private const int MinimumHoles = 32;

    private readonly List<T?> m_Items = [];
    private readonly Dictionary<T, int> m_Places = new(ReferenceEqualityComparer.Instance);
    private int m_Walks;

    public int Count => m_Places.Count;

    public void Add(T item)
    {
        if (m_Places.TryAdd(item, m_Items.Count))
            m_Items.Add(item);
    }

    public void Remove(T item)
    {
        if (!m_Places.Remove(item, out int place))
            return;
        m_Items[place] = null;
        // Not only after a walk: a list that is seldom walked, such as the handlers of a rare event, would grow by a
        // hole for every item that ever came and went.
        CompactIfSparse();
    }

    public void Clear()
    {
        m_Items.Clear();
        m_Places.Clear();
    }

    public T[] ToArray() => [.. m_Items.OfType<T>()];

    /// <summary>Visits every item in the order added. One that throws is logged, and the rest go on.</summary>
    public void ForEach(Action<T> visit)
    {
        m_Walks++;
        for (int i = 0, count = m_Items.Count; i < count && i < m_Items.Count; i++)
        {
            if (m_Items[i] is { } item)
                Log.Guard(item, visit);
        }

        m_Walks--;
        CompactIfSparse();
    }

    /// <summary>Closes the holes once they are many, and never during a walk.</summary>
    private void CompactIfSparse()
    {
        int holes = m_Items.Count - m_Places.Count;
        if (m_Walks > 0 || holes <= MinimumHoles || holes <= m_Places.Count / 4)
            return;

        m_Items.RemoveAll(static item => item == null);
        for (int i = 0; i < m_Items.Count; i++)
            m_Places[m_Items[i]!] = i;
    }
}
