/*
 * Gives the party its waiting places before the gate and then walks it off to the right.
 * StartAdventureCor centres the camera, lets it follow the rightmost adventurer and sends
 * everybody the same distance. OnAllArrived lets go of the camera once the last walk is over.
 */
namespace MartialClub.Game;

/// <summary>The start of every run: the party waits outside the club, and then walks to the obstacle.</summary>
public sealed class GrassAreaLogic : BaseAdventureAreaLogic
{
    private const float PaceSpread = 0.1f;

    private readonly SlotRegion m_WaitPosition;
    private readonly Node m_Destination;
    private readonly Text m_TxtClubName;

    public GrassAreaLogic()
        : base(width: 12) =>
        Add(
            m_WaitPosition = new SlotRegion(SamplingAlgorithm.Pivot.MiddleCenter).Sized(3, 5.6f).At(-2, -0.4f),
            m_Destination = new Node().At(5.6f, -0.4f),
            Scenery.Regional("Wall", -5.9f, 3.3f, 0.9f),
            Scenery.Regional("Gate", -2, 3.2f, 0.85f).With(m_TxtClubName = Signs.Lettering("").At(0, 2.12f)),
            Scenery.Regional("Critter", 0.9f, 3, 1.1f),
            Scenery.Regional("Critter", 2.4f, -3.7f, -1.1f),
            Scenery.Regional("Bush", -3.4f, -4.3f),
            Scenery.Regional("Tree1", -2.2f, -6.4f),
            Scenery.Banner(-4.7f, 2.8f),
            Scenery.Prop("Signpost", 2.7f, 2.8f),
            Scenery.Verges(1.2f, 5.8f)
        );

    public override Vector2 Offset => new(Size.X / 2, 0);

    public Vector2 GetWaitPosition(int index) => m_WaitPosition.GetSlot(index);

    /// <summary>
    /// The name depends on the present chapter, so it is set when the node is enabled and not in
    /// the constructor.
    /// </summary>
    protected override void OnEnable() => m_TxtClubName.Term = Scenery.Club.Name;

    protected override IEnumerator StartAdventureCor()
    {
        yield return MoveCameraTo(X);
        // An empty party has no walks to count, so the area is then done at once.
        if (GetMostRightAdventure() is not { } leader)
            yield break;

        // Everybody walks as far as the leader, so the party keeps its shape.
        Camera.FollowTarget(leader.Node);
        // The straight distance is used as a purely sideways one: a leader 4 short of the
        // destination and 3 above it sends everybody 5 to the right.
        float distance = Vector2.Distance(leader.Node.Position, m_Destination.WorldPosition);
        foreach (var adventurer in Adventurers)
        {
            // One factor from 0.9 to 1.1 scales both the clip and the speed, 1.8 to 2.2, so the
            // steps still match the ground covered.
            float pace = Chance.Range(1 - PaceSpread, 1 + PaceSpread);
            adventurer.SetAnimationSpeed(pace);
            Send(adventurer.Walk(pace * AdventurerMoveSpeed, adventurer.Node.Position + new Vector2(distance, 0)));
        }
    }

    protected override void OnAllArrived() => Camera.FollowTarget(null);
}
