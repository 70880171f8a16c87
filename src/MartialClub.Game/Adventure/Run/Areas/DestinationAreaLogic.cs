/*
 * Closes a run by centring the camera and sending each adventurer through a random point of one
 * box to a sampled spot in another. The two boxes are bare nodes, used for their rectangles alone.
 * The base class counts the walks that StartAdventureCor hands to Send, and calls OnAllArrived
 * when the last one is over.
 */
namespace MartialClub.Game;

/// <summary>The end of a run: the survivors gather before the shrine and cheer.</summary>
public sealed class DestinationAreaLogic : BaseAdventureAreaLogic
{
    private const float EndSpacing = 0.5f;

    private readonly Node m_Waypoint;
    private readonly Node m_EndPosition;

    public DestinationAreaLogic()
        : base(width: 13) =>
        Add(
            m_Waypoint = new Node().Sized(1, 2).At(-2.8f, -0.5f),
            m_EndPosition = new Node().Sized(5.4f, 2.7f).At(0, -0.5f),
            Scenery.Picture("Court").At(0, -0.2f),
            Scenery.Regional("Hall", 0, 2.9f, 0.62f).With(Signs.Lettering("Adv_Stage3").At(0, 2.44f)),
            Scenery.Prop("Treasure", 0, 1.75f).With(Glitter().At(0, 0.8f)),
            Scenery.Prop("Lion", -1.9f, 2, -1),
            Scenery.Prop("Lion", 1.9f, 2),
            Scenery.Banner(-3.7f, 1.5f),
            Scenery.Banner(3.5f, 1.5f),
            Scenery.Prop("Lantern", -3.6f, -2.9f),
            Scenery.Prop("Lantern", 3.6f, -2.9f),
            Scenery.Verges(-6, -3.8f),
            Scenery.Verges(3.9f, 6.5f)
        );

    protected override IEnumerator StartAdventureCor()
    {
        yield return MoveCameraTo(X);

        // Drawn anew for every run; when the places run out, a fresh set is drawn for those still to come.
        var origin = m_EndPosition.WorldPosition - m_EndPosition.Size / 2;
        List<Vector2> spots = [];
        // A redraw may yield another number of spots, and the remainder is then taken by the new
        // count. If 12 spots are used up and the next set has 11, index 12 takes spot 1, and the
        // set after that is drawn at index 22.
        foreach (var (index, adventurer) in Adventurers.Index())
        {
            if (spots.Count == 0 || (index > 0 && index % spots.Count == 0))
                spots = SamplingAlgorithm.GeneratePoints(
                    EndSpacing,
                    m_EndPosition.Size,
                    SamplingAlgorithm.Pivot.MiddleCenter
                );
            Send(adventurer.Walk(AdventurerMoveSpeed, GetRandomPosition(), origin + spots[index % spots.Count]));
        }
    }

    protected override void OnAllArrived()
    {
        foreach (var adventurer in Adventurers)
            adventurer.Play(Constant.AnimationName.AnimationWin);
    }

    /// <summary>
    /// Loops and starts by itself when enabled, so nothing has to call Play on it.
    /// </summary>
    private static ParticleSystem Glitter() =>
        new(Sprites.Scene("Fx_Sparkle"))
        {
            Rate = 4,
            Loop = true,
            PlayOnEnable = true,
            ShapeScale = new Vector2(1.5f, 0.8f),
            Angle = (90, 90),
            Speed = (0.2f, 0.5f),
            Lifetime = (0.7f, 1.1f),
        };

    /// <summary>
    /// Spreads the party over the box, so that the paths do not all meet in one point on the way to
    /// the court.
    /// </summary>
    private Vector2 GetRandomPosition() =>
        m_Waypoint.WorldRect.Min + m_Waypoint.Size * new Vector2(Chance.Value, Chance.Value);
}
