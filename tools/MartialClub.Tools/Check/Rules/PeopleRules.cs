/*
 * Checks the tables about people: roles, mentors, tutors, their dialogue and the books they copy.
 * The methods can run in any order, yet some of them complete each other: Roles asks that each
 * tutor role has a level 0 in the tutor table, while Tutors asks that each tutor id there belongs
 * to a tutor role. Arena types, and the test for what counts as a tutor, come from Reach. Problems
 * are added to the Report, and checking goes on after them.
 */
using static MartialClub.Game.DRDialog;

namespace MartialClub.Tools;

public static class PeopleRules
{
    /// <summary>
    /// ParamRules uses this count too, for the length of Write_CD, so a change here alters both
    /// checks.
    /// </summary>
    public const int WritingDesks = 4;

    /// <summary>
    /// Mentor skills are the Type values 1 to 3 in the upgrade table.
    /// </summary>
    private const int MentorSkills = 3;
    private const int FigureParts = 4;

    // Every bubble that the club raises. None stands for any emotion.
    private static readonly (ConditionType Type, TriggerPosition Position, Emotion Emotion)[] s_Bubbles =
    [
        (ConditionType.ReceptionFailed, TriggerPosition.Reception, Emotion.Disappoint),
        (ConditionType.ReceptionFailedByRobber, TriggerPosition.Reception, Emotion.Disappoint),
        (ConditionType.ReceptionTimeOut, TriggerPosition.Reception, Emotion.Angry),
        (ConditionType.ComplaintAfterReceptionRest, TriggerPosition.Reception, Emotion.None),
        (ConditionType.ReceptionResumeWork, TriggerPosition.Reception, Emotion.None),
        (ConditionType.ArenaFull, TriggerPosition.AllArena, Emotion.Angry),
        (ConditionType.GoToInner, TriggerPosition.AllArena, Emotion.Excite),
        (ConditionType.ExtraTraineeReward, TriggerPosition.AllArena, Emotion.None),
        (ConditionType.ComplaintAfterTraineeRest, TriggerPosition.SpecificArenas, Emotion.None),
        (ConditionType.TraineeResumeTraining, TriggerPosition.SpecificArenas, Emotion.None),
    ];

    public static void Roles(Report report)
    {
        // One row of each type is the least that is needed; the checks below ask for particular
        // rows within a type.
        foreach (DRRole.RoleType type in Enum.GetValues<DRRole.RoleType>())
            report.RequireRow<DRRole>(role => role.Type == type, $"{type}");
        report.RequireRow<DRRole>(
            role => role is { Type: DRRole.RoleType.Trainer, Building: ArenaType.None },
            "the builder"
        );
        // The loop steps through the enum by number, from Force to Skill inclusive, so it relies
        // on the order of the members.
        for (var kind = AdventureType.Force; kind <= AdventureType.Skill; kind++)
            report.RequireRow<DRRole>(
                role => role.Type == DRRole.RoleType.AdvancedTrainee && role.AdventureType == kind,
                $"a {kind} trainee"
            );
        foreach (ArenaType type in Reach.AllArenaTypes)
            report.RequireRow<DRRole>(
                role => role.Type == DRRole.RoleType.Mentor && role.Building == type,
                $"the mentor of {type}"
            );

        // Enemies are counted, not looked up by id: with five enemy rows, chapter 5 passes and
        // chapter 6 is reported.
        int enemies = DRRole.Table.Count(role => role.Type == DRRole.RoleType.BattleEnemy);
        foreach (DRBattleChap chapter in DRBattleChap.Table)
            report.Require(chapter.Chap <= enemies, chapter, "Role.txt has no enemy for this chapter.");

        foreach (DRRole role in DRRole.Table)
        {
            report.Require(role.Icon.Count == FigureParts, role, "Icon must name the head, body, arm and leg.");
            // The remaining checks concern tutors only. Reach.IsTutor decides, not the role type
            // alone.
            if (!Reach.IsTutor(role))
                continue;
            // The lookup goes by Building alone, whatever the role type, so another role placed
            // earlier with the same Building would be found in the tutor's stead.
            report.Require(
                DRRole.Table.GetDataRow(other => other.Building == role.Building) == role,
                role,
                "A tutor must be the first row with its Building."
            );
            // The role's Building, cast to int, serves as the tutor's id in Tutor.txt.
            report.Require(
                DRTutor.Find((int)role.Building, 0) != null,
                role,
                "Tutor.txt has no level 0 for this tutor."
            );
            report.RequireLink<DRMap>(role, nameof(role.Scene), role.Scene);
        }
    }

    public static void Mentors(Report report)
    {
        foreach (ArenaType type in Reach.AllArenaTypes)
        {
            for (int skill = 1; skill <= MentorSkills; skill++)
                report.RequireRow<DRMentorUpgrade>(
                    row => row.Building == (int)type && row.Type == skill,
                    $"skill {skill} of {type}"
                );
        }
        foreach (DRMentorUpgrade row in DRMentorUpgrade.Table)
        {
            report.Require(row.Value[0] == 0, row, "The first Value must be 0, as a skill starts at level 1.");
            // The counts must be equal, not just large enough: a skill with a top level of 5 needs
            // five values and five costs.
            report.Require(
                row.Value.Count == row.GetMaxLevel() && row.Cost.Count == row.GetMaxLevel(),
                row,
                "Value and Cost need an item for each Level."
            );
        }
    }

    public static void Dialogs(Report report)
    {
        foreach ((ConditionType type, TriggerPosition position, Emotion emotion) in s_Bubbles)
        {
            // Type, position and emotion must agree in one row. ArenaFull, for example, needs an
            // Angry row at AllArena, and a row with that emotion elsewhere does not count.
            report.RequireRow<DRDialog>(
                row =>
                    row.Type == type && row.Position == position && (emotion == Emotion.None || row.Emotion == emotion),
                $"{type} at {position} with emotion {emotion}"
            );
        }
        foreach (DRBuild build in DRBuild.Table)
        {
            // A BuildingId of 0 serves all arenas, so one such row satisfies every pass of this
            // loop; without it each arena needs its own.
            report.RequireRow<DRDialog>(
                row => row.Type == ConditionType.InnerFull && (row.BuildingId == 0 || row.BuildingId == build.Id),
                $"InnerFull at arena {build.Id}"
            );
        }
    }

    public static void Tutors(Report report)
    {
        foreach (IGrouping<int, DRTutor> levels in DRTutor.Table.GroupBy(row => row.TutorID))
        {
            // Levels are checked within each tutor's group and start at 0, the level that Roles
            // looks up.
            report.RequireSequence(levels, row => row.Lv, 0, $"the levels of tutor {levels.Key}");
            report.RequireRow<DRRole>(
                role => Reach.IsTutor(role) && (int)role.Building == levels.Key,
                $"tutor {levels.Key}"
            );
        }
        foreach (DRTutor row in DRTutor.Table)
        {
            report.Require(row.Exp > 0, row, "Exp must be above 0.");
            // A BattleId of 0 or below names no battle, so there is no link to check.
            if (row.BattleId > 0)
                report.RequireLink<DRBattle>(row, nameof(row.BattleId), row.BattleId);
        }
    }

    public static void Books(Report report)
    {
        report.RequireSequence(DRBook.Table, book => book.Id, 1, "the books' ids");
        // As the ids run from 1 without a gap, a book with id 4 shows that there is one for each
        // of the four desks.
        report.RequireRow<DRBook>(book => book.Id == WritingDesks, "the book of the last desk");
        foreach (DRBook book in DRBook.Table)
        {
            // Unlock is a pair of chapter and level, and both must match the same battle row.
            report.Require(
                DRBattle.Table.Any(battle => (battle.Chap, battle.Level) == book.Unlock),
                book,
                "Unlock names no battle."
            );
            report.Require(book.Time > 0, book, "Time must be above 0.");
        }
    }
}
