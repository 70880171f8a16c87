namespace MartialClub.Game;

/// <summary>Keeps walkers and queues from one visit to the next.</summary>
public sealed partial class BusinessMode
{
    private readonly List<int> m_LoadingTrainees = [];

    /// <summary>Every saved trainee is back. No queue moves before.</summary>
    public bool IsAllTraineesLoaded { get; private set; }

    private void LoadTraineeInfo()
    {
        var refused = new List<TraineeInfo>();
        foreach (var saved in SettingExtension.GetTraineeInfo(Map.Id) ?? [])
        {
            var info = CanStandAt(saved, GameScene!.Configs) ? saved : Afresh(saved, refused);
            var role = DRRole.Pick(DRRole.RoleType.Trainee);
            var data = new TraineeData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, info)
            {
                Position = info.Position,
                UseNativeScale = true,
            };
            m_LoadingTrainees.Add(data.Id);
            GameEntry.Entity.ShowTrainee(data);
        }
        if (refused is [var first, .. var more])
            Log.Warning(
                $"A trainee of club {Map.Id} was saved {first.Status} at {first.Area} {first.AreaIndex}, queue "
                    + $"{first.QueueIndex}, where the club cannot put him, and {more.Count} more: each comes in afresh"
            );
        FinishLoadingTrainees();
        GameScene!.ShowInnerTrainees();
    }

    /// <summary>
    /// Whether the club can put a trainee back as he was saved: at a desk or training area that stands in this club, in
    /// a queue only at the area that holds it, and as the club saves him: never registering or training, and waiting or
    /// walking up when queued.
    /// </summary>
    private static bool CanStandAt(TraineeInfo info, GameSceneConfigs configs)
    {
        bool queued = info.QueueIndex != -1;
        bool savedAsIs = info.Status switch
        {
            TraineeStatus.Wait or TraineeStatus.Moving => true,
            TraineeStatus.Free => !queued,
            _ => false,
        };
        if (!savedAsIs)
            return false;
        return info.Area switch
        {
            AreaType.Registered => info.AreaIndex >= 0
                && info.AreaIndex < configs.RegisteredAreas.Length
                && (!queued || configs.RegisteredAreas[info.AreaIndex].HasQueue(info.QueueIndex)),
            AreaType.Training => info.AreaIndex >= 0 && info.AreaIndex < configs.TrainingAreas.Length,
            _ => !queued,
        };
    }

    // A place that the club cannot put him is damage to that trainee's place alone: he comes in as a new arrival, who
    // holds no queue until a desk gives him one, and is saved where he then stands.
    private static TraineeInfo Afresh(TraineeInfo saved, List<TraineeInfo> refused)
    {
        refused.Add(saved);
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
