/*
 * Runs each trainee's course as a stay on every way point with a jump between neighbours.
 * FixedArena starts RunCourse once he has appeared and ends his training after it. The stays are
 * worked out from the training time that the jumps leave over.
 */
namespace MartialClub.Game;

/// <summary>Trainees jump from pile to pile. Their stays and jumps add up to the training time.</summary>
public sealed class PlumPileArena : FixedArena
{
    private const float JumpDuration = 0.25f;

    /// <summary>A jumper swells towards this scale, which reads as height.</summary>
    private const float JumpScale = 1.3f;

    protected override float TrainingOffset => 0.25f;

    protected override IEnumerator RunCourse(Trainee trainee)
    {
        float stay = CalStay();
        yield return Wait.Seconds(stay);
        trainee.LookAt(Foothold(WayPoints.Count - 1));
        for (int i = 1; i < WayPoints.Count; i++)
        {
            yield return Jump(trainee.Node, Foothold(i));
            // Double study can begin in the middle of a course, so the stay is worked out again
            // after each jump.
            if (GameController.Instance.InDoubleStudy)
                stay = CalStay();
            yield return Wait.Seconds(stay);
        }
    }

    /// <summary>
    /// A course broken off in mid-jump leaves the figure swollen.
    /// </summary>
    protected override void RestoreTrainee(Trainee trainee) => trainee.Node.Scale = Vector2.One;

    private static IEnumerator Jump(Node figure, Vector2 target)
    {
        var scale = figure.Scale;
        // The absolute value keeps the speed positive for a mirrored figure. A scale of 1 gives 1
        // * 1.3 / 0.25 * 0.5 = 2.6 per second, or 0.325 in each half of the jump.
        float scaleSpeed = Math.Abs(scale.X) * JumpScale / JumpDuration * 0.5f;
        float speed = Vector2.Distance(figure.WorldPosition, target) / JumpDuration;
        // Starting at one frame's time moves the figure in the first frame already. Whatever the
        // steps leave over is made up after the loop, which sets the exact target and scale.
        for (float time = Time.Delta; time < JumpDuration; time += Time.Delta)
        {
            var aim = time <= JumpDuration / 2 ? scale * JumpScale : scale;
            figure.Scale = Maths.MoveTowards(figure.Scale, aim, scaleSpeed * Time.Delta);
            figure.WorldPosition = Maths.MoveTowards(figure.WorldPosition, target, speed * Time.Delta);
            yield return null;
        }
        (figure.WorldPosition, figure.Scale) = (target, scale);
    }

    /// <summary>
    /// There is one jump fewer than there are way points. With 5 points and 11 s, the jumps take 4
    /// * 0.25 = 1 s and each stay lasts (11 - 1) / 5 = 2 s.
    /// </summary>
    private float CalStay() => (CalTrainDuration() - JumpDuration * (WayPoints.Count - 1)) / WayPoints.Count;
}
