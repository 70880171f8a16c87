/*
 * Works out a task's progress from the club, its arenas and the saved counters, on the same scale
 * as the task's Target. GetTaskProgress picks the source by the task's type, and IsReached
 * compares the result with Target. Nothing is cached, so each call reads the present state, and a
 * type without an arm stays at 0.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

public sealed partial class DRTask
{
    public bool IsReached() => GetTaskProgress() >= Target;

    /// <summary>Read from the current club's records each time. A goal that is either met or not counts all or nothing.</summary>
    public int GetTaskProgress()
    {
        var club = GameController.Instance.ClubInfo;
        // SubType means something different for each type, yet both lookups run for all of them;
        // only the arms that fit use the result. A missing arena or desk is null and counts as 0
        // or not met.
        var arena = club.GetArena((ArenaType)SubType);
        // Tasks number the desks from 1 and the club from 0, so SubType 1 is desk 0.
        var desk = club.GetReception(SubType - 1);
        // Battle 4 as the current one means 3 passed; Math.Max keeps battle 0 from giving -1.
        int battle = SettingExtension.GetCurBattle();
        return Type switch
        {
            TaskType.BuildArena => When(arena != null),
            TaskType.UpgradeArena => arena?.GetLevel(ArenaAttribute.TeachingIncome) ?? 0,
            TaskType.UpgradeArenaCapacity => arena == null ? 0 : Capacity(arena),
            TaskType.UpgradeArenaTeachingTime => arena?.GetLevel(ArenaAttribute.TeachingSpeed) ?? 0,
            TaskType.UpgradeReceptionSpeed => desk?.GetLevel(ReceiptionAttribute.Speed) ?? 0,
            TaskType.UnlockReceptionist => When(desk != null),
            TaskType.UpgradeRecruit => club.Recruit.GetLevel(RecruitAttribute.Speed),
            TaskType.UpgradeInnerCapacity => SettingExtension.GetInnerCapacity(club.Id, (AdventureType)SubType),
            TaskType.TransformInnnerTrainee => SettingExtension.GetTransformTraineeCount(
                club.Id,
                (AdventureType)SubType
            ),
            TaskType.Adventure => When(GameController.Instance.AdventurePassed(SubType)),
            TaskType.UnlockMap => When(SettingExtension.IsMapUnlocked(SubType)),
            // The library counts its levels from 0, the task from 1.
            TaskType.UpgradeLibrary => When(arena?.Level >= Target - 1),
            TaskType.TutorExercise => SettingExtension.GetExcerciseTimes(),
            TaskType.TutorCount => DRTutor.GetTutorCount(),
            // With no battle or adventure left, the counts could never rise.
            TaskType.BattleTimes => battle < 0 ? Target : SettingExtension.GetTaskBattleTimes(),
            TaskType.PassBattleChapter => battle < 0 ? Target : Math.Max(battle - 1, 0),
            TaskType.PassAdventureTimes => HasPassedAllAdventures(club.Id)
                ? Target
                : SettingExtension.GetPassAdventureTimes(club.Id),
            _ => 0,
        };

        // With a Target of 5 this gives 5 or 0, so a yes-or-no goal fits the same comparison and
        // progress bar as a counted one.
        int When(bool met) => met ? Target : 0;
    }

    /// <summary>
    /// Reads the capacity from the row for the arena's type and its present Count level; no such
    /// row gives 0.
    /// </summary>
    private static int Capacity(ArenaInfo arena) =>
        Maths.RoundToInt(
            DRArena.Find(arena.Type, ArenaAttribute.Count, arena.GetLevel(ArenaAttribute.Count))?.Para ?? 0
        );

    private static bool HasPassedAllAdventures(int clubId)
    {
        var maps = DRAdventureMap.Table.GetDataRows(row => row.MapId == clubId);
        // All is true for an empty sequence, so without Any a club with no maps would count as
        // finished. A map with no saved record counts as not passed.
        return maps.Any() && maps.All(row => SettingExtension.GetAdventureInfo(row.Id)?.IsPassed() ?? false);
    }
}
