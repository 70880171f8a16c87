/*
 * Checks that the tasks of each club come in a workable order and can be completed. Order looks at
 * ids and at tasks that must come early, while Targets asks CanBeDone whether the club offers
 * enough for each task's target. What a player has at a given point is worked out from Before, the
 * tasks of the same club with lower ids. The ascending ids that Order demands make this agree with
 * the order of the rows.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.DRTask;

namespace MartialClub.Tools;

public static class TaskRules
{
    // The code knows these two tasks by their ids.
    private const int KnownTaskOfFirstClub = 5;
    private const int FirstTaskOfSecondClub = 94;

    /// <summary>The tutorial opens the map once the first club has this many arenas.</summary>
    private const int ArenasBeforeTheMap = 3;

    public static void Order(Report report)
    {
        report.RequireRow<DRTask>(
            task => task is { Id: KnownTaskOfFirstClub, SceneId: DefaultMapId },
            $"id {KnownTaskOfFirstClub} in club 1"
        );
        foreach (DRMap club in DRMap.Table)
        {
            report.RequireRow<DRTask>(task => task.SceneId == club.Id, $"club {club.Id}");
            // If the club has no tasks, the row check above reports it, and the checks below have
            // nothing to compare.
            List<DRTask> tasks = DRTask.Table.GetDataRows(task => task.SceneId == club.Id);
            // Zip pairs each task with the next one. Gaps are allowed, but an equal or lower id is
            // not: for 10, 12, 11 the last task is reported.
            foreach ((DRTask before, DRTask task) in tasks.Zip(tasks.Skip(1)))
                report.Require(task.Id > before.Id, task, "Ids must ascend within a club.");
            if (club.Id == DefaultMapId + 1 && tasks is [DRTask first, ..])
                report.Require(
                    first.Id == FirstTaskOfSecondClub,
                    first,
                    $"The first task of club 2 must have id {FirstTaskOfSecondClub}."
                );
        }

        foreach (DRTask task in DRTask.Table.Where(task => task is { Type: TaskType.UnlockMap, SceneId: DefaultMapId }))
        {
            // The tutorial has built the wooden arena before the first task.
            int arenas = Before(task)
                .Where(other => other.Type == TaskType.BuildArena)
                .Select(other => other.SubType)
                .Union([(int)ArenaType.Wooden])
                .Count();
            // Union drops repeats, so the count is of different arenas: tasks for the wooden arena
            // and one other give 2 and fail, while two others give 3 and pass.
            report.Require(arenas >= ArenasBeforeTheMap, task, "The third arena must come before the map.");
        }
    }

    public static void Targets(Report report)
    {
        foreach (DRTask task in DRTask.Table)
        {
            report.Require(task.Target > 0, task, "Target must be above 0.");
            // A task whose club does not exist is reported by RequireLink and goes no further, as
            // CanBeDone needs the club.
            if (report.RequireLink<DRMap>(task, nameof(task.SceneId), task.SceneId) is { } club)
                report.Require(
                    CanBeDone(task, club),
                    task,
                    $"{task.Type} {task.SubType} cannot reach {task.Target} in club {club.Id} at this point."
                );
        }
    }

    /// <summary>
    /// Judges one task by its type, using the tables and, for inner trainees, the tasks before it.
    /// In the first club, a kind other than None or Force needs an earlier Adventure task whose
    /// chapter reaches the one that unlocks it.
    /// </summary>
    private static bool CanBeDone(DRTask task, DRMap club)
    {
        // SubType means something different for each task type. Both casts succeed for any number,
        // so an arm may use only the reading that fits its type.
        var arena = (ArenaType)task.SubType;
        var kind = (AdventureType)task.SubType;
        bool hasArena = club.ArenaIds.Contains(task.SubType);
        // Tutors, the library and battles are closed to clubs with an id below FirstTutorClub.
        bool hasTutors = club.Id >= Reach.FirstTutorClub;
        // A task type without an arm falls to the last one and is reported, so a new type needs
        // its own arm. Some limits are offset by one: club 1 may unlock map 2 but not map 3, and
        // with a top library level of 10 a target of 11 passes. Arena capacity needs only some
        // level that gives enough: with levels of 4, 6 and 8, a target of 7 passes.
        return task.Type switch
        {
            TaskType.BuildArena => hasArena,
            TaskType.UpgradeArena => hasArena && task.Target <= DRIncome.MaxLevel,
            TaskType.UpgradeArenaCapacity => hasArena
                && ClubRules.Levels(arena, ArenaAttribute.Count).Any(row => row.Para >= task.Target),
            TaskType.UpgradeArenaTeachingTime => hasArena
                && DRArena.Find(arena, ArenaAttribute.TeachingSpeed, task.Target) != null,
            TaskType.UpgradeReceptionSpeed => DRReception.Find(task.SubType, task.Target) != null,
            TaskType.UnlockReceptionist => task.SubType is >= 1 and <= MaxRegisteredQueueCount,
            TaskType.UpgradeRecruit => DRRecuit.Find(RecruitAttribute.Speed, task.Target) != null,
            TaskType.UpgradeInnerCapacity => IsUnlocked(kind, task) && task.Target <= Reach.MaxCapacity(club, kind),
            TaskType.TransformInnnerTrainee => kind != AdventureType.None && IsUnlocked(kind, task),
            TaskType.Adventure => Reach.CanTravel(task.SubType, club.Id),
            TaskType.UnlockMap => DRMap.Table.HasDataRow(task.SubType) && task.SubType <= club.Id + 1,
            TaskType.UpgradeLibrary => hasTutors && hasArena && task.Target - 1 <= ClubRules.TopLibraryLevel,
            TaskType.TutorExercise or TaskType.BattleTimes => hasTutors,
            TaskType.TutorCount => hasTutors && task.Target <= Reach.Tutors(club.Id).Count(),
            TaskType.PassBattleChapter => hasTutors && Reach.CanFight(task.Target, club.Id),
            TaskType.PassAdventureTimes => true,
            _ => false,
        };
    }

    /// <summary>Later clubs open with every kind; the first one earns two of them on its adventure.</summary>
    private static bool IsUnlocked(AdventureType kind, DRTask task) =>
        kind is AdventureType.None or AdventureType.Force
        || Reach.ChapterThatUnlocks(kind) is { } key
            && (
                task.SceneId != DefaultMapId
                || Before(task)
                    .Any(other =>
                        other.Type == TaskType.Adventure && DRChapter.Table[other.SubType].Chapter >= key.Chapter
                    )
            );

    /// <summary>
    /// Compares ids, not row positions, and leaves out the task itself, so a task cannot fulfil its
    /// own condition.
    /// </summary>
    private static IEnumerable<DRTask> Before(DRTask task) =>
        DRTask.Table.Where(other => other.SceneId == task.SceneId && other.Id < task.Id);
}
