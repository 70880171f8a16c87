namespace MartialClub.Game;

/// <summary>A rectangle around a node in which a crowd finds places, the first ones nearest to a pivot.</summary>
public sealed class SlotRegion(SamplingAlgorithm.Pivot pivot) : Node
{
    private const float Spacing = 0.5f;

    private readonly List<Vector2> m_Slots = [];

    /// <summary>
    /// A place in the world. Each time the places run out, as many again are scattered among them and all are sorted
    /// anew, so that later comers may stand near, or on, a place already taken.
    /// </summary>
    public Vector2 GetSlot(int index)
    {
        if (m_Slots.Count == 0 || (index > 0 && index % m_Slots.Count == 0))
            SamplingAlgorithm.GeneratePoints(m_Slots, Spacing, Size, pivot);
        return WorldPosition - Size / 2 + m_Slots[index % m_Slots.Count];
    }

    public void Clear() => m_Slots.Clear();
}
