/*
 * Moves a trainee from foothold to foothold along the way points, a little each frame, until he is
 * near the last.
 */
namespace MartialClub.Game;

/// <summary>Trainees walk the beams, at the speed that makes the whole way last the training time.</summary>
public sealed class BalanceArena : FixedArena
{
    protected override IEnumerator RunCourse(Trainee trainee)
    {
        var figure = trainee.Node;
        float length = Enumerable.Range(1, WayPoints.Count - 1).Sum(StepLength);
        for (int i = 1; i < WayPoints.Count; i++)
        {
            var target = Foothold(i);
            // He faces one foothold beyond his target; on the last leg the index is capped at the
            // final one.
            trainee.LookAt(Foothold(Math.Min(i + 1, WayPoints.Count - 1)));
            while (Vector2.Distance(figure.WorldPosition, target) >= trainee.NextWayPointDistance)
            {
                // Speed is read anew each frame, so a changed duration counts mid-walk: a length
                // of 6 over 12 seconds gives 0.5 a second.
                figure.WorldPosition = Maths.MoveTowards(
                    figure.WorldPosition,
                    target,
                    length / CalTrainDuration() * Time.Delta
                );
                yield return null;
            }
        }
    }
}
