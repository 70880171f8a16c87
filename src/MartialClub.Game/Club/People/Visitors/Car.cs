/*
 * Drives to the stopping place, sets down as many trainees as CarData.Capacity says, one by one,
 * and drives off. OnShow asks for the coachmen as child entities and starts Drive, which waits for
 * them before it moves. OnMoveStarted and OnTargetReached switch wheels and coachmen between
 * running and waiting, so Drive itself only gives targets and waits for arrival.
 */
namespace MartialClub.Game;

/// <summary>The carriage that two coachmen pull down the street, to set down a load of visitors.</summary>
public sealed class Car : AIEntity
{
    private const float AlightSeconds = 0.1f;

    private static readonly string[] s_CoachManPlaces = ["Position1", "Position2"];
    private static readonly Vector2 s_AlightOffset = new(3, 0);

    /// <summary>
    /// Kept so that OnHide can stop the sound, whether or not the drive was finished.
    /// </summary>
    private int m_SoundId;

    /// <summary>Unlike people, it is drawn facing right.</summary>
    public override void LookAt(Vector2 target) => LookAt(Node.WorldPosition.X >= target.X ? -1 : 1);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        UpdateSortingOrder();
        var role = DRRole.First(DRRole.RoleType.CoachMan);
        foreach (var place in s_CoachManPlaces)
            GameEntry.Entity.ShowCoachMan(
                new TrainerData(GameEntry.Entity.GenerateSerialId(), Id, place, role.Id, role.Prefab)
            );
        m_SoundId = GameEntry.Sound.PlaySound(Constant.Sound.MoreRecruitCar);
        StartRoutine(Drive());
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        GameEntry.Sound.StopSound(m_SoundId);
    }

    protected override void OnMoveStarted() => SetRunning(true);

    protected override void OnTargetReached() => SetRunning(false);

    private void SetRunning(bool running)
    {
        Node.Get<Animator>("Car_Wheel").SetBool("Running", running);
        foreach (var coachMan in ChildEntities.OfType<Trainer>())
        {
            if (running)
                coachMan.PlayAnimationWalk2();
            else
                coachMan.PlayAnimationWait();
        }
    }

    private IEnumerator Drive()
    {
        // The coachmen load after OnShow has asked for them. The count must match exactly, so
        // another child attached to the car by then would keep it standing.
        yield return Wait.Until(() => ChildEntities.Count == s_CoachManPlaces.Length && Game.GameScene != null);
        // Only the first car ever draws the camera to itself; the flag is saved at once.
        if (SettingExtension.IsFirstCar())
        {
            GameEntry.MoveCamera.SetPosition(Node.WorldPosition);
            SettingExtension.SetIsFirstCar(false);
        }

        var configs = Game.GameScene!.Configs;
        MoveWithoutPathFinding(DefaultSpeed, [configs.CarStopPosition.WorldPosition]);
        yield return WaitForArrival();
        for (int i = 0; i < ((CarData)EntityData).Capacity; i++)
        {
            int trainee = ShowTrainee();
            // The next passenger is not asked for until this one has loaded, so they alight singly
            // and not in a heap.
            yield return Wait.While(() => GameEntry.Entity.IsLoadingEntity(trainee));
            yield return Wait.Seconds(AlightSeconds);
        }
        MoveWithoutPathFinding(DefaultSpeed, [configs.CarLeavePosition.WorldPosition]);
        yield return WaitForArrival();
        Hide();
    }

    /// <summary>A passenger knows what he has come for, so he is sure to be admitted where anything is taught.</summary>
    private int ShowTrainee()
    {
        var arenas = Game.ClubInfo.Arenas;
        // With no arena to pick from he comes with None, and StartRegister rolls for him like any
        // other.
        var arena = arenas.Count > 0 ? Chance.Pick(arenas).Type : ArenaType.None;
        var role = DRRole.Pick(DRRole.RoleType.Trainee);
        // Right is also the side he goes home to, since LeaveClub reads SpawnPosition.
        var data = new TraineeData(GameEntry.Entity.GenerateSerialId(), AreaPosition.Right, arena, role.Id, role.Prefab)
        {
            Position = Node.WorldPosition + s_AlightOffset,
            UseNativeScale = true,
        };
        GameEntry.Entity.ShowTrainee(data);
        return data.Id;
    }
}
