namespace MartialClub.Game;

/// <summary>Undoes the mirroring of a figure that faces right, so that its bubble or bar reads the same either way.</summary>
internal sealed class Upright : Node, ILateUpdatable
{
    public void LateUpdate()
    {
        var mirrored = false;
        for (var above = Parent; above != null; above = above.Parent)
            mirrored ^= above.Scale.X < 0;
        Scale = new Vector2(mirrored ? -1 : 1, 1);
    }
}
