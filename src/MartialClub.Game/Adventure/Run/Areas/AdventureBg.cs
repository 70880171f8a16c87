/*
 * Draws the backdrop of a run from strips of repeated tiles over a plain block of land. Template
 * lays them out, OnShow tints the land for the present region, and OnUpdate carries the root
 * sideways with the view, after which each ScrollingStrip sets its own offset in LateUpdate.
 */
namespace MartialClub.Game;

/// <summary>The sky, the land and the trail. It travels with the camera, so it always covers the view.</summary>
public sealed class AdventureBg : Entity
{
    private const int GroundDetails = 4;
    private const float TileSize = 10;
    private const float SkylineScale = 0.72f;

    internal static Node Template()
    {
        float horizon = Scenery.TrailY + Scenery.Horizon;
        return new Node()
            .Sorted(DrawOrder.Ground)
            .With(
                new Box(Color.White).Named("Land").Sized(2 * TileSize, 2 * TileSize).At(0, horizon + 1 - TileSize),
                new ScrollingStrip(() => Meadow(3.1f, 4.3f, count: 10), TileSize).At(0, Scenery.TrailY),
                new ScrollingStrip(() => Meadow(-6.7f, -3.5f, count: 26), TileSize).At(0, Scenery.TrailY),
                new ScrollingStrip(
                    () => new RegionalSprite("Skyline").Scaled(SkylineScale),
                    TileSize * SkylineScale,
                    pace: 0.25f
                ).At(0, horizon),
                new ScrollingStrip(() => Scenery.Picture("Trail"), TileSize).At(0, Scenery.TrailY)
            );
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"AdventureBg[{Id}]";
        Node.Get<Box>("Land").Color = Scenery.Region.Ground;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        Node.X = GameEntry.MoveCamera.ViewCenter.X;

    /// <summary>One tile of patches, tufts and flowers, in no pattern that the eye can find.</summary>
    private static Node Meadow(float bottom, float top, int count)
    {
        var meadow = new Node();
        // Picture and place are worked out from i, not drawn at random, so the tiles of one strip
        // are alike and its jumps by a whole tile do not show. With count 10, i = 3 gives 3 * 4 /
        // 10 = 1, hence Ground2, at x = 0.265 * 10 = 2.65.
        for (int i = 0; i < count; i++)
            meadow.Add(
                new RegionalSprite($"Ground{1 + i * GroundDetails / count}").At(
                    i * 0.755f % 1 * TileSize,
                    float.Lerp(bottom, top, i * 0.57f % 1)
                )
            );
        return meadow;
    }
}
