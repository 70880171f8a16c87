/*
 * Takes each adventurer along a line of doors, breaking one after another. ObstacleAreaLogic
 * chooses the line and the death step and runs Cross as a routine of its own for everyone. A
 * struck door is left to ChangeStoneCor, while the death step leads to Impale, which ends the
 * walk.
 */
namespace MartialClub.Game;

/// <summary>Rows of stone doors, each broken with a blow. The doomed spring the trap before one of them.</summary>
public sealed partial class StoneForestAreaLogic : ObstacleAreaLogic<StoneDoor>
{
    private const float AdventureInterval = 4.5f;
    private const float StoneGap = 0.3f;
    private const float LineEntry = 0.4f;

    public override void OnHide()
    {
        // The base stops all routines, including those that still wait to raise a door, so the
        // doors are restored here afterwards.
        base.OnHide();
        FindAll<StoneDoor>().ForEach(door => door.PlayAnimationRestore());
    }

    protected override float GetInterval(float gameSpeed) => AdventureInterval / gameSpeed;

    protected override bool CanKill(StoneDoor step) => true;

    protected override IEnumerator Cross(Adventurer adventurer, StoneDoor[] line, StoneDoor? deathStep, Vector2 end)
    {
        foreach (var door in line)
        {
            var stand = door.WorldPosition - new Vector2(StoneGap, 0);
            // At the first door he goes to the left edge at the line's own height, and only then
            // straight along it.
            yield return adventurer.Walk(
                AdventurerMoveSpeed,
                door == line[0] ? [stand with { X = Left + LineEntry }, stand] : [stand]
            );
            if (door == deathStep)
            {
                yield return Impale(adventurer);
                // Ending early still ends the part normally, so Send counts the dead as well and
                // the area can finish.
                yield break;
            }

            adventurer.PlayAnimationHitStoneDoor();
            yield return adventurer.WaitForAnimationCompleted();
            // Not yielded: the routine waits for him to get past the door, which he could never do
            // while standing here.
            StartRoutine(ChangeStoneCor(adventurer, door));
        }

        yield return adventurer.Walk(AdventurerMoveSpeed, new Vector2(Right, adventurer.Node.Y), end);
    }

    private static int ShowEffectSpike(Vector2 position)
    {
        int id = GameEntry.Entity.GenerateSerialId();
        GameEntry.Entity.ShowEffectSpike(
            new EffectData(id, Constant.Entity.EffectSpike)
            {
                Position = position,
                UseNativeRotation = true,
                UseNativeScale = true,
            }
        );
        return id;
    }

    private static IEnumerator Impale(Adventurer adventurer)
    {
        adventurer.PlayAnimationHitStoneDoorForDead();
        int spikeId = ShowEffectSpike(adventurer.Node.Position);
        // The entity is looked up by its id only once it exists.
        yield return Wait.Until(() => GameEntry.Entity.HasEntity(spikeId));
        var spike = (SpikeEffect)GameEntry.Entity.GetEntity(spikeId)!;
        yield return adventurer.WaitForAnimationCompleted();

        spike.PlayAnimation();
        yield return spike.WaitForAnimationCompleted();

        GameController.Instance.RemoveAdventurer(adventurer);
        adventurer.Dead(direction: 1);
        spike.Hide();
    }

    private static IEnumerator ChangeStoneCor(Adventurer adventurer, StoneDoor door)
    {
        door.PlayAnimationBroken();
        // The door rises when he is 0.7 + 1 = 1.7 past it. The next stand is 2.3 - 0.3 = 2 past
        // it, so this happens before he strikes again.
        yield return Wait.Until(() => adventurer.Node.X > door.WorldPosition.X + door.Size.X + 1);
        door.PlayAnimationRestore();
    }
}
