/*
 * Opens a club for a test and hides each trainee that is shown as Free with no arena, so that the
 * invited ones can be counted and followed. Open comes first, since the other helpers step or read
 * the game that it starts. Pupil goes through Invite, and Shown and Children look up what is there
 * at that moment.
 */
namespace MartialClub.Tests;

/// <summary>A club that nobody visits but those whom a test invites.</summary>
internal static class QuietClub
{
    public static HeadlessGame Open(SaveStage stage = SaveStage.Early, Action? prepare = null)
    {
        var game = HeadlessGame.InClub(stage, prepare);
        // Runs for the rest of the game, but only from here on: a passer-by whose event came while
        // the club was opening is not caught.
        GameEntry.Event.Subscribe<ShowEntitySuccessEventArgs>(
            (_, e) =>
            {
                if (
                    e is
                    {
                        Entity: Trainee passerBy,
                        UserData: TraineeData { Status: TraineeStatus.Free, Arena: ArenaType.None }
                    }
                )
                    passerBy.Hide();
            }
        );
        return game;
    }

    /// <summary>Puts a trainee at the head of a slot's queue.</summary>
    public static Trainee Pupil(this HeadlessGame game, TrainingArea slot) =>
        game.Invite(
            new TraineeInfo
            {
                Area = AreaType.Training,
                AreaIndex = slot.Index,
                ExpectedArena = slot.Info!.Type,
                Status = TraineeStatus.Wait,
                QueueOrder = slot.Trainees.Count,
                Position = slot.GetEntrancePosition(),
            }
        );

    public static Trainee Invite(this HeadlessGame game, TraineeInfo info, bool guide = false)
    {
        var role = DRRole.First(DRRole.RoleType.Trainee);
        var data = new TraineeData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, info)
        {
            Position = info.Position,
            IsGuideRole = guide,
        };
        // The frame lets the entity appear before it is looked up by its id.
        GameEntry.Entity.ShowTrainee(data);
        game.Frame();
        return (Trainee)GameEntry.Entity.GetEntity(data.Id)!;
    }

    public static T[] Shown<T>() => GameEntry.Entity.GetEntities<T>();

    public static T[] Children<T>(this Entity entity) => [.. entity.ChildEntities.OfType<T>()];

    public static void Announce(this HeadlessGame game, GameEventArgs args)
    {
        // Two frames pass so that the handlers, and what they set going, have had time to act
        // before the caller asserts.
        GameEntry.Event.Fire(null, args);
        game.Frame();
        game.Frame();
    }
}
