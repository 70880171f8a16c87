namespace MartialClub.Game;

/// <summary>The library.</summary>
public sealed class ExclusiveArea(float width, float height, Node[] trainerPositions) : BaseArea(width, height)
{
    public Node[] TrainerPositions { get; } = trainerPositions;
}
