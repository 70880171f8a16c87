using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>Trainees on their way from the street to a counter, and from training to the inner court.</summary>
public sealed partial class BusinessMode
{
    /// <summary>A fifth more arrive than recruiting promises.</summary>
    private const float ArrivalFactor = 1.2f;
    private const float WaitingJitter = 0.3f;

    /// <summary>Those who have not yet found a place in a counter's queue.</summary>
    private readonly List<Trainee> m_Trainees = [];
    private float m_SpawnTimer;
    private float m_SpawnInterval;
    private int m_MoveToConvertCount;

    /// <summary>The first club takes no inner trainees before its second arena.</summary>
    public bool IsInnerCourtOpen => Map.Id != DefaultMapId || ClubInfo.Arenas.Count >= 2;

    /// <summary>Coins for one registration.</summary>
    public int GetReceptionIncome()
    {
        int income = Map.ReceptionIncome * Map.IncomeMutiple * (Game.InDoubleIncome ? 2 : 1);
        return income - (int)MathF.Floor((DebuffReduceBusinessIncome ?? 0) * income);
    }

    public bool RemoveTrainee(Trainee trainee) => m_Trainees.Remove(trainee);

    /// <summary>Despite its name: true while the waiting area has room, counting those on their way there.</summary>
    public bool IsCapacityInsufficient() =>
        IsInnerCourtOpen
        && SettingExtension.GetInnerTraineeCount(Map.Id, AdventureType.None) + m_MoveToConvertCount
            < SettingExtension.GetInnerCapacity(Map.Id, AdventureType.None);

    /// <param name="count">1 when a trainee sets off for the waiting area, -1 when he is there.</param>
    public void MoveToConvert(int count) => m_MoveToConvertCount = Math.Max(0, m_MoveToConvertCount + count);

    private void UpdateSpawnInterval()
    {
        int level = ClubInfo.Recruit.GetLevel(RecruitAttribute.Speed);
        float rate =
            DRRecuit.Find(RecruitAttribute.Speed, level)?.Para
            ?? throw new DataTableException($"Recruiting has no level {level}.");
        if (SettingExtension.GetRecruitSpeedAddition() is > 0 and var addition)
            rate += MathF.Ceiling(rate * addition);
        m_SpawnInterval = 60 / (rate * ArrivalFactor);
    }

    private void SpawnTrainees(float elapseSeconds)
    {
        if (m_SpawnTimer < m_SpawnInterval * (1 + (DebuffReduceRecruitSpeed ?? 0)))
        {
            m_SpawnTimer += elapseSeconds;
            return;
        }

        m_SpawnTimer = 0;
        var side = (AreaPosition)Chance.Range(0, 2);
        var configs = GameScene!.Configs;
        var spawn = side == AreaPosition.Left ? configs.SpawnPositionLeft : configs.SpawnPositionRight;
        var role = DRRole.Pick(DRRole.RoleType.Trainee);
        GameEntry.Entity.ShowTrainee(
            new TraineeData(GameEntry.Entity.GenerateSerialId(), side, ArenaType.None, role.Id, role.Prefab)
            {
                Position = spawn.WorldPosition + new Vector2(0, Chance.Range(-1f, 1f)),
                UseNativeScale = true,
            }
        );
    }

    private void OnTraineeShown(Trainee trainee, TraineeData data)
    {
        if (data.AdventureType != AdventureType.None)
            GameScene?.ShowInnerTrainee(trainee);
        // One who was walking to a desk when saved is taken in too: should its queues be full when he arrives, the
        // club must try again for him, as for any arrival.
        else if (data is { Status: TraineeStatus.Free } or { Area: AreaType.Registered, QueueIndex: -1 })
            m_Trainees.Add(trainee);
    }

    private void MoveToRegisteredArea()
    {
        for (int i = 0; i < m_Trainees.Count; i++)
        {
            var trainee = m_Trainees[i];
            if (!trainee.Available || (trainee.CurrentStatus == TraineeStatus.Wait && trainee.Enqueue()))
                m_Trainees.RemoveAt(i--);
            else if (trainee.CurrentStatus == TraineeStatus.Free)
                SendToReception(trainee, GameScene!);
        }
    }

    private static void SendToReception(Trainee trainee, GameScene scene)
    {
        var area = scene.GetRegisteredArea();
        var zone = area.GetWaitBounds();
        var place =
            zone.Center
            + new Vector2(
                Chance.Range(-zone.Width / 4, zone.Width / 2) + Chance.Range(-WaitingJitter, WaitingJitter),
                Chance.Range(-zone.Height / 2, zone.Height / 2) + Chance.Range(-WaitingJitter, WaitingJitter)
            );

        var sideDoor =
            area.Side == AreaPosition.Left ? scene.Configs.WayPointLeftDoor : scene.Configs.WayPointRightDoor;
        if (trainee.SpawnPosition == area.Side && Chance.Range(0, 2) == 1)
            trainee.MoveToArea(area, [sideDoor.WorldPosition, place]);
        else
            trainee.MoveToArea(area, [scene.GetMidDoorEntrancePosition(), scene.GetMidDoorExitPosition(), place]);
    }
}
