/*
 * Moves each adventurer over a ridge from waypoint to waypoint, with a clip to suit the slope.
 * ObstacleAreaLogic picks the ridge and, for the doomed, one of the steps that CanKill allows;
 * Cross ends there or at the place beyond the ridge.
 */
namespace MartialClub.Game;

/// <summary>Three ridges, climbed up and walked down. The doomed lose their footing on the way down.</summary>
public sealed partial class MountainAreaLogic : ObstacleAreaLogic<MountainWaypoint>
{
    private const float AdventureInterval = 2;

    protected override float EntryX => Left;

    protected override float GetInterval(float gameSpeed) => AdventureInterval / gameSpeed;

    /// <summary>
    /// A ridge has two such points, so the draw of a hundred falls on either with equal odds.
    /// </summary>
    protected override bool CanKill(MountainWaypoint step) => step.Type == MountainWaypointType.Down;

    protected override IEnumerator Cross(
        Adventurer adventurer,
        MountainWaypoint[] line,
        MountainWaypoint? deathStep,
        Vector2 end
    )
    {
        string climb =
            adventurer.Type == Area.Type
                ? Constant.AnimationName.AnimationCrawl1
                : Constant.AnimationName.AnimationCrawl2;
        foreach (var waypoint in line)
        {
            // Steps are compared as objects; for a survivor deathStep is null and matches none.
            if (waypoint == deathStep)
            {
                // He flails all the way down to the fatal point and is removed only on reaching
                // it.
                adventurer.Flail();
                yield return Move(adventurer, waypoint.WorldPosition);
                GameController.Instance.RemoveAdventurer(adventurer);
                adventurer.Dead(direction: -1);
                yield break;
            }

            adventurer.Play(waypoint.Type == MountainWaypointType.Up ? climb : Constant.AnimationName.AnimationWalk);
            yield return Move(adventurer, waypoint.WorldPosition);
        }

        adventurer.Play(Constant.AnimationName.AnimationWalk);
        yield return Move(adventurer, end);
        adventurer.PlayAnimationWait();
    }

    /// <summary>
    /// Time follows from distance, so long and short legs go at one speed: 3 units take 1.5
    /// seconds.
    /// </summary>
    private static float SecondsTo(Adventurer adventurer, Vector2 target) =>
        Vector2.Distance(adventurer.Node.Position, target) / AdventurerMoveSpeed;

    // Not the figure's own walking, which would turn him and change his clip.
    private static Tween Move(Adventurer adventurer, Vector2 target) =>
        adventurer.Node.Play(Tween.Move(target, SecondsTo(adventurer, target)).Eased(Ease.Linear));
}
