/*
 * Takes an adventurer over the river, stone by stone, and lets a doomed one slip into a whirlpool.
 * Cross runs as a routine over one line: Jump carries the figure to each stone, and Fall ends the
 * crossing at the death step. A survivor jumps on to the bank and walks to his end point. Only
 * stones with a whirlpool may be the death step, and Fall relies on that. The whirlpool's state
 * lives in the stone, so hiding the area must reset it.
 */
namespace MartialClub.Game;

/// <summary>A river, crossed from stone to stone. The doomed slip into a whirlpool.</summary>
public sealed partial class StoneAreaLogic : ObstacleAreaLogic<Stone>
{
    private const float AdventureInterval = 2;
    private const float JumpDuration = 0.3f;
    private const float JumpSwell = 1.3f;
    private const float StayDuration = 0.5f;
    private const float SlipDuration = 0.4f;
    private const float FallDuration = 0.6f;
    private const float FallRotation = 45;
    private const float SinkDepth = 0.7f;

    private static readonly Vector2 s_JumpOffset = new(0, 0.25f);

    public override void OnHide()
    {
        base.OnHide();
        // A crossing cut short in mid-fall never reaches its own restore. The stone would then
        // still count as spinning and ignore the next call to spin.
        FindAll<Stone>().ForEach(stone => stone.PlayAnimationRestore());
    }

    /// <summary>
    /// The wait shrinks as the game speeds up, but not below one second: speed 1 gives 2, speed 2
    /// gives 1, and speed 4 still gives 1.
    /// </summary>
    protected override float GetInterval(float gameSpeed) => Math.Max(1, AdventureInterval / gameSpeed);

    protected override bool CanKill(Stone step) => step.Swirl != null;

    /// <summary>
    /// With a null death step no stone matches, and he crosses the whole line.
    /// </summary>
    protected override IEnumerator Cross(Adventurer adventurer, Stone[] line, Stone? deathStep, Vector2 end)
    {
        foreach (var stone in line)
        {
            yield return Jump(adventurer, stone.WorldPosition + s_JumpOffset);
            adventurer.PlayAnimationOnStone();
            if (stone == deathStep)
            {
                yield return Fall(adventurer, stone);
                yield break;
            }

            yield return Wait.Seconds(StayDuration);
        }

        yield return Jump(adventurer, new Vector2(Right, adventurer.Node.Y) + s_JumpOffset);
        yield return adventurer.Walk(AdventurerMoveSpeed, end);
        yield return Wait.Seconds(StayDuration);
    }

    // The height of a jump is shown by the swell of the figure alone, which grows and shrinks at one pace. His
    // draw order follows him by itself.
    private static IEnumerator Jump(Adventurer adventurer, Vector2 landing)
    {
        var figure = adventurer.Node;
        var rest = figure.Scale;
        var swell = rest * JumpSwell;
        // A mirrored figure has a negative X scale, so the absolute value keeps the pace positive.
        float scaleSpeed = Math.Abs(swell.X) / JumpDuration * 0.5f;
        float speed = Vector2.Distance(figure.WorldPosition, landing) / JumpDuration;
        for (float t = 0; t < JumpDuration; t += Time.Delta)
        {
            figure.Scale = Maths.MoveTowards(
                figure.Scale,
                t <= JumpDuration / 2 ? swell : rest,
                scaleSpeed * Time.Delta
            );
            figure.WorldPosition = Maths.MoveTowards(figure.WorldPosition, landing, speed * Time.Delta);
            yield return null;
        }

        (figure.WorldPosition, figure.Scale) = (landing, rest);
    }

    /// <summary>He tips over towards the whirlpool, then it swallows him while it spins.</summary>
    private IEnumerator Fall(Adventurer adventurer, Stone stone)
    {
        var (figure, swirl) = (adventurer.Node, stone.Swirl!);
        var swirlPoint = swirl.WorldPosition;
        var sinkPoint = swirlPoint - new Vector2(0, SinkDepth);
        // The pace would bring him to the whirlpool in 0.6 seconds, but after 0.4 seconds he is
        // turned towards the sink point below it. The whole fall lasts 1 second. He turns at 75
        // degrees a second during the slip only, so he tips by about 30.
        float speed = Vector2.Distance(figure.WorldPosition, swirlPoint) / FallDuration;
        float turnSpeed = FallRotation / FallDuration;
        for (float t = 0; t < FallDuration + SlipDuration; t += Time.Delta)
        {
            if (t < SlipDuration)
                figure.Rotation += turnSpeed * Time.Delta;
            else
                stone.PlayAnimationSpin();
            figure.WorldPosition = Maths.MoveTowards(
                figure.WorldPosition,
                t < SlipDuration ? swirlPoint : sinkPoint,
                speed * Time.Delta
            );
            yield return null;
        }

        stone.PlayAnimationRestore();
        adventurer.PlayAnimationWait();
        // He leaves the run before his ghost rises, but his figure is hidden only once the ghost
        // has flown.
        GameController.Instance.RemoveAdventurer(adventurer);

        // The ghost hangs on the area, not on him, and finds the whirlpool by a path of names such
        // as "Line1/Swirl1".
        yield return GhostEffect.Rise(Area, $"{stone.Parent!.Name}/{swirl.Name}");
        adventurer.Hide();
    }
}
