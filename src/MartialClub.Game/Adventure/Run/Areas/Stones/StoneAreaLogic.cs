namespace MartialClub.Game;

/// <summary>A river, crossed from stone to stone. The doomed slip into a whirlpool.</summary>
public sealed partial class StoneAreaLogic : ObstacleAreaLogic<Stone>
{
    private const float AdventureInterval = 2;
    private const float JumpDuration = 0.3f;
    private const float JumpHeight = 0.5f;
    private const float JumpSwell = 1.3f;
    private const float StayDuration = 0.5f;
    private const float SlipDuration = 0.4f;
    private const float FallDuration = 0.6f;
    private const float FallRotation = 45;

    private static readonly Vector2 s_JumpOffset = new(0, 0.25f);

    public override void OnHide()
    {
        base.OnHide();
        FindAll<Stone>().ForEach(stone => stone.PlayAnimationRestore());
    }

    protected override float GetInterval(float gameSpeed) => Math.Max(1, AdventureInterval / gameSpeed);

    protected override bool CanKill(Stone step) => step.Swirl != null;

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

    private static Tween Jump(Adventurer adventurer, Vector2 landing)
    {
        var figure = adventurer.Node;
        adventurer.Hop(JumpHeight, JumpDuration);
        return figure.Play(
            Tween.Together(
                Tween.Move(landing, JumpDuration).Eased(Ease.Linear),
                Tween.Scale(figure.Scale * JumpSwell, JumpDuration).Eased(Ease.ThereAndBack)
            )
        );
    }

    private IEnumerator Fall(Adventurer adventurer, Stone stone)
    {
        var (figure, swirl) = (adventurer.Node, stone.Swirl!);
        adventurer.Flail();
        yield return figure.Play(
            Tween.Together(
                Tween.Move(swirl.WorldPosition, SlipDuration).Eased(Ease.InQuad),
                Tween.Rotate(FallRotation, SlipDuration).Eased(Ease.Linear)
            )
        );

        // Round and round, and down the drain.
        stone.PlayAnimationSpin();
        yield return figure.Play(
            Tween.Together(
                Tween.Rotate(FallRotation + 540, FallDuration).Eased(Ease.InQuad),
                Tween.Scale(0, FallDuration).Eased(Ease.InQuad)
            )
        );
        stone.PlayAnimationRestore();
        adventurer.PlayAnimationWait();
        GameController.Instance.RemoveAdventurer(adventurer);

        yield return GhostEffect.Rise(Area, $"{stone.Parent!.Name}/{swirl.Name}");
        adventurer.Hide();
    }
}
