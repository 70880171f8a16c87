namespace MartialClub.Game;

/// <summary>Keeps walkers and queues from one visit to the next.</summary>
public sealed partial class BusinessMode
{
    private readonly List<int> m_LoadingTrainees = [];

    /// <summary>Every saved trainee is back. No queue moves before.</summary>
    public bool IsAllTraineesLoaded { get; private set; }

    private void LoadTraineeInfo()
    {
        foreach (var saved in SettingExtension.GetTraineeInfo(Map.Id) ?? [])
        {
            var info = IsPlaceOfThisClub(saved, GameScene!.Configs) ? saved : Afresh(saved);
            var role = DRRole.Pick(DRRole.RoleType.Trainee);
            var data = new TraineeData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, info)
            {
                Position = info.Position,
                UseNativeScale = true,
            };
            m_LoadingTrainees.Add(data.Id);
            GameEntry.Entity.ShowTrainee(data);
        }
        FinishLoadingTrainees();
        GameScene!.ShowInnerTrainees();
    }

    /// <summary>Whether the desk's counter or the training area that a trainee was saved at stands in this club.</summary>
    private static bool IsPlaceOfThisClub(TraineeInfo info, GameSceneConfigs configs) =>
        info.Area switch
        {
            AreaType.Registered => info.AreaIndex >= 0
                && info.AreaIndex < configs.RegisteredAreas.Length
                && (info.QueueIndex == -1 || configs.RegisteredAreas[info.AreaIndex].HasQueue(info.QueueIndex)),
            AreaType.Training => info.AreaIndex >= 0 && info.AreaIndex < configs.TrainingAreas.Length,
            _ => true,
        };

    // A saved place that the club has not got is damage to that trainee's place alone: he comes in as a new arrival.
    private TraineeInfo Afresh(TraineeInfo saved)
    {
        Log.Warning(
            $"A trainee of club {Map.Id} was saved at {saved.Area} {saved.AreaIndex}, queue {saved.QueueIndex}, "
                + "which the club has not got: he comes in afresh"
        );
        return new TraineeInfo
        {
            ExpectedArena = saved.ExpectedArena,
            Status = TraineeStatus.Free,
            QueueIndex = -1,
            QueueOrder = -1,
            Position = saved.Position,
            SpawnPosition = saved.SpawnPosition,
        };
    }

    private bool FinishLoadingTrainees()
    {
        if (IsAllTraineesLoaded || m_LoadingTrainees.Exists(GameEntry.Entity.IsLoadingEntity))
            return IsAllTraineesLoaded;
        m_LoadingTrainees.Clear();
        Game.FireProgressEvent();
        return IsAllTraineesLoaded = true;
    }

    private void SaveTraineeInfo()
    {
        // A club that is left before its trainees are back must keep the list that it has.
        if (!IsAllTraineesLoaded)
            return;
        var visitors = GameEntry
            .Entity.GetEntities<Trainee>()
            .Where(trainee =>
                trainee
                    is {
                        AdventureType: AdventureType.None,
                        IsGuideRole: false,
                        CurrentStatus: not TraineeStatus.Training
                    }
            );
        SettingExtension.SetTraineeInfo(Map.Id, [.. visitors.Select(RecordOf)]);
    }

    private static TraineeInfo RecordOf(Trainee trainee)
    {
        var status = trainee.QueueIndex == -1 ? trainee.CurrentStatus : TraineeStatus.Wait;
        bool walking = status == TraineeStatus.Moving;
        return new TraineeInfo
        {
            Area = trainee.Area switch
            {
                RegisteredArea => AreaType.Registered,
                TrainingArea => AreaType.Training,
                _ => AreaType.None,
            },
            AreaIndex = trainee.Area?.Index ?? 0,
            ExpectedArena = trainee.Arena,
            Status = status,
            QueueIndex = trainee.QueueIndex,
            QueueOrder = trainee.QueueOrder,
            Targets = walking ? [.. trainee.Targets] : null,
            TargetIndex = walking ? Math.Min(trainee.TargetIndex, trainee.Targets.Count - 1) : 0,
            SpawnPosition = trainee.SpawnPosition,
            Position = trainee.InTrainingArea ? trainee.GetLeavePostion() : trainee.Node.WorldPosition,
            Leaving = trainee.Leaving,
            MovingToInner = trainee.MovingToInner,
        };
    }
}
