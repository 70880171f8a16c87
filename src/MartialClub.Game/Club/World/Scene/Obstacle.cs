namespace MartialClub.Game;

/// <summary>An invisible rectangle, centred on the node, that figures walk around.</summary>
public sealed class Obstacle : Node
{
    public Obstacle(float width, float height)
        : base(nameof(Obstacle)) => Size = new Vector2(width, height);
}
