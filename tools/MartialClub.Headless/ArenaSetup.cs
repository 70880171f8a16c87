using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Headless;

/// <summary>Sets up arenas and their queues directly, for tests and pictures of training.</summary>
public static class ArenaSetup
{
    /// <summary>A record with every decoration that is earned up to an income level.</summary>
    public static ArenaInfo Record(int slot, ArenaType type, int capacity = 1, int decoratedTo = 0, int library = 0)
    {
        var arena = ArenaInfo.Create(slot, type);
        arena.Update(ArenaAttribute.Count, capacity);
        arena.Level = library;
        foreach (var row in DRDecorate.Table.Where(row => row.ArenaType == type && row.Lv <= decoratedTo))
            arena.AddDecoration(row);
        return arena;
    }

    /// <summary>Takes a new account into the last club, with these arenas and nobody coming in from the street.</summary>
    public static void OpenClub(HeadlessGame game, params ArenaInfo[] arenas)
    {
        game.EnterClub(prepare: () =>
        {
            LivedIn.MoveOnTo(MaxMapId);
            GameController.Instance.ClubInfo.Arenas = [.. arenas];
            GameController.Instance.ClubInfo.Save();
        });
        Stage.World.Add(new ClosedGate());
        game.Frame();
    }

    /// <summary>Puts trainees into a slot's queue, as if they had been saved there with these places.</summary>
    public static void Queue(TrainingArea slot, params IEnumerable<int> places)
    {
        foreach (int place in places)
        {
            var role = DRRole.Pick(DRRole.RoleType.Trainee);
            var saved = new TraineeInfo
            {
                Area = AreaType.Training,
                AreaIndex = slot.Index,
                ExpectedArena = slot.Info!.Type,
                Status = TraineeStatus.Wait,
                QueueOrder = place,
            };
            GameEntry.Entity.ShowTrainee(
                new TraineeData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, saved)
                {
                    Position = slot.GetEntrancePosition() - new Vector2(0, 0.5f * place),
                }
            );
        }
    }

    private sealed class ClosedGate : Node, IUpdatable
    {
        public void Update()
        {
            foreach (var trainee in GameEntry.Entity.GetEntities<Trainee>())
            {
                if (trainee.Area is RegisteredArea)
                    trainee.Hide();
            }
        }
    }
}
