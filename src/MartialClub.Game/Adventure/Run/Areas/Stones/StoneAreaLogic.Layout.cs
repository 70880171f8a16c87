/*
 * Lays out the river: the scenery, the looping streams and three lines of five stones. The
 * constructor adds the scenery first, then has AddLine hang a named node for each line on the area
 * and fill it with stones. Every line holds two stones with a whirlpool, and only on those can a
 * crossing end in death.
 */
namespace MartialClub.Game;

public sealed partial class StoneAreaLogic
{
    private const int StonesPerLine = 5;
    private const float StonePitch = 1.35f;
    private const float RiverTileHeight = 6;

    public StoneAreaLogic()
        : base(width: 8)
    {
        Add(
            Scenery.Picture("River").At(0, Scenery.Horizon),
            Scenery.Picture("River").At(0, Scenery.Horizon - RiverTileHeight),
            Stream("Ripple", new Vector2(6, 10), speed: 0.5f, lifetime: 2.5f).At(0, -1.4f),
            Scenery.Picture("Waterfall").At(0, 3.7f),
            Stream("Streak", new Vector2(2.6f, 0.9f), speed: 2.6f, lifetime: 0.55f).At(0, 5.7f),
            Scenery.Picture("Foam").With(Scenery.Drift(new(-0.06f, 3.8f), new(0.06f, 3.88f), 0.5f)),
            Scenery.Picture("Lotus").At(-2.5f, 3.1f),
            Scenery.Picture("Lotus").At(2.4f, -3.9f).Scaled(-1, 1),
            Scenery.Picture("Lotus").At(-1.7f, -4.3f),
            Scenery.Picture("Koi").With(Scenery.Drift(new(1.3f, 1.15f), new(2.3f, 0.95f), 3.1f)),
            Scenery.Picture("Koi").Scaled(-1, 1).With(Scenery.Drift(new(-1.4f, -1.7f), new(-2.5f, -1.55f), 2.6f)),
            Scenery.Prop("Reeds", -3.6f, 3.1f),
            Scenery.Prop("Reeds", 3.6f, 3.2f),
            Scenery.Prop("Reeds", -3.5f, -3.9f, 1.2f),
            Scenery.Prop("Reeds", 3.6f, -4.2f, -1.2f)
        );
        // The swirl numbers are zero-based places in the line, so [1, 3] puts whirlpools beside
        // the second and fourth stones.
        Lines =
        [
            AddLine("Line1", 2, swirls: [1, 3]),
            AddLine("Line2", -0.4f, swirls: [2, 4]),
            AddLine("Line3", -2.7f, swirls: [1, 3]),
        ];
    }

    private static ParticleSystem Stream(string sprite, Vector2 area, float speed, float lifetime) =>
        new(Sprites.Adventure(sprite))
        {
            Rate = 9,
            Loop = true,
            PlayOnEnable = true,
            ShapeScale = area,
            Angle = (270, 270),
            Speed = (speed, speed),
            StartScale = (0.5f, 0.9f),
            EndScale = 1.5f,
            Lifetime = (lifetime, lifetime),
        };

    /// <summary>
    /// Stones stand evenly about x = 0: places 0 to 4 give -2.7, -1.35, 0, 1.35 and 2.7. Those with
    /// a whirlpool stand a little higher; in the line at y = 2 they are at 2.2 and the others at
    /// 1.85.
    /// </summary>
    private Stone[] AddLine(string name, float y, int[] swirls)
    {
        // Each stone adds itself and its whirlpool to this node and numbers itself by the children
        // already there, so they must be built in order. The node's name is part of the path on
        // which a ghost is later raised.
        var line = new Node(name);
        Add(line);
        return
        [
            .. Enumerable
                .Range(0, StonesPerLine)
                .Select(i => new Stone(
                    line,
                    new Vector2((i - StonesPerLine / 2) * StonePitch, y + (swirls.Contains(i) ? 0.2f : -0.15f)),
                    swirls.Contains(i)
                )),
        ];
    }
}
