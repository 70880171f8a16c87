namespace MartialClub.Game;

/// <summary>A cloud that drifts to and fro within the <see cref="CloudContainer"/> above it.</summary>
public sealed class CloudEffect(Sprite? sprite) : SpriteRenderer(sprite), IUpdatable
{
    public CloudContainer? Container => field ??= FindAbove<CloudContainer>();
    public float Speed { get; init; } = 1;

    /// <summary>1 to the right, -1 to the left.</summary>
    public int Direction { get; set; } = 1;

    public void Update()
    {
        if (Sprite == null || Container == null)
            return;

        var (cloud, sky) = (Bounds, Container.WorldRect);
        if (Direction > 0 ? cloud.Max.X > sky.Max.X : cloud.Min.X < sky.Min.X)
            Direction = -Direction;
        X += Speed * Direction * Time.Delta;
    }
}
