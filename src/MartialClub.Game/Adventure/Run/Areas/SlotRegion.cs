namespace MartialClub.Game;

/// <summary>A rectangle around a node in which a crowd finds places, the first ones nearest to a pivot.</summary>
public sealed class SlotRegion(SamplingAlgorithm.Pivot pivot) : Node
{
    private const float Spacing = 0.5f;

    private readonly List<Vector2> m_Slots = [];

    /// <summary>A place in the world. When the region is full, more places are laid over those taken.</summary>
    public Vector2 GetSlot(int index)
    {
        while (index >= m_Slots.Count)
            m_Slots.AddRange(SamplingAlgorithm.GeneratePoints(Spacing, Size, pivot));
        return WorldPosition - Size / 2 + m_Slots[index];
    }

    public void Clear() => m_Slots.Clear();
}
