namespace MartialClub.Game;

/// <summary>The stretch of sky, centred on this node, within which its clouds drift.</summary>
public sealed class CloudContainer : Node
{
    public CloudContainer(Vector2 size)
        : base(nameof(CloudContainer)) => Size = size;
}
