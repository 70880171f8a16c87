/*
 * Checks the tables for the curator's attributes, equipment and statues, and reports the rows that
 * break a rule. The attribute and statue checks are about complete sets, lists of matching length
 * and valid links. The equipment check goes further: it works out from the club, tutor, battle and
 * task tables the most a player can reach by a given club, and compares each piece's target with
 * that. The public methods do not depend on one another.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.Constant.Configs.CuratorEquipmentUnclockCondition;

namespace MartialClub.Tools;

public static class CuratorRules
{
    private const int TopLevel = 4;
    private const int Pieces = 4;
    private const int CuratorRole = 1;

    public static void Attributes(Report report)
    {
        report.RequireSequence(DRCurator.Table, row => row.Level, 0, "the curator's levels");
        // Together with the sequence from 0, this fixes the levels at 0 to 4; a table that stops
        // early or runs on is reported at its last row.
        report.Require(
            DRCurator.Table.MaxIdDataRow.Level == TopLevel,
            DRCurator.Table.MaxIdDataRow,
            $"The last level must be {TopLevel}."
        );

        for (int type = CuratorAttribute.AdventurePassRateUp; type <= CuratorAttribute.CombineFeeDown; type++)
            report.RequireRow<DRCuratorUpgrade>(row => row.Type == type, $"attribute {type}");
        foreach (DRCuratorUpgrade row in DRCuratorUpgrade.Table)
        {
            // The attributes that lower a time or a fee count down, the others up.
            int sign = row.Type
                is CuratorAttribute.TutorExcerciseTimeDown
                    or CuratorAttribute.PersonTransformTimeDown
                    or CuratorAttribute.WriteTimeDown
                    or CuratorAttribute.CombineFeeDown
                ? -1
                : 1;
            int levels = row.Level.Count;
            report.Require(
                row.Type is >= CuratorAttribute.AdventurePassRateUp and <= CuratorAttribute.CombineFeeDown,
                row,
                "The curator has no such attribute."
            );
            report.Require(row.PlusMinus == sign, row, $"PlusMinus must be {sign}.");
            // The four lists are read side by side, one position for each level, so a shorter one
            // would leave a level without its value, cost or condition.
            report.Require(
                row.Value.Count == levels && row.Cost.Count == levels && row.Unclock.Count == levels,
                row,
                "Value, Cost and Unclock need an item for each Level."
            );
            // An Unclock of 0 at the first position means that the attribute is open from the
            // start and may begin with any value. A locked one must have no effect yet.
            report.Require(
                row.Unclock[0] == 0 || row.Value[0] == 0,
                row,
                "The first Value of a locked attribute must be 0."
            );
            report.Require(row.Unclock.Max() <= TopLevel, row, "Unclock asks for a level above the top one.");
        }
    }

    public static void Equipment(Report report)
    {
        // Runs through the ids by number, so the constants from Sword_1 to Boot_4 must have no
        // gaps.
        for (int id = Sword_1; id <= Boot_4; id++)
            report.RequireRow<DRStarUpgrade>(
                row => row.Id == id && row.Role == CuratorRole,
                $"the curator's piece {id}"
            );
        foreach (DRStarUpgrade row in DRStarUpgrade.Table.Where(row => row.Role == CuratorRole))
        {
            // With Star 2 and EquipType 3 the id must be 4 x 1 + 3 = 7.
            report.Require(
                row.Id == Pieces * (row.Star - 1) + row.EquipType,
                row,
                "The id must be 4 x (Star - 1) + EquipType."
            );
            report.Require(
                IsWithinReach(row, club: row.Star),
                row,
                $"Target cannot be met in clubs 1 to {row.Star}, and the next club needs it."
            );
        }
    }

    public static void Statues(Report report)
    {
        foreach (DRSculpture statue in DRSculpture.Table)
            report.RequireLink<DRChapter>(statue, nameof(statue.Condition), statue.Condition);
        foreach (DRSculptureUpgrade row in DRSculptureUpgrade.Table)
        {
            report.RequireLink<DRSculpture>(row, nameof(row.SculptureId), row.SculptureId);
            // Spare costs are allowed; only a value without a cost is a fault.
            report.Require(row.Costs.Count >= row.Values.Count, row, "Costs needs an item for each of the Values.");
        }
        foreach (ArenaType arena in Reach.AllArenaTypes)
        {
            // Matches the two enums by name, not by number. An arena type without a namesake among
            // the upgrade types makes Parse throw, which ends the check instead of adding a fault.
            var type = Enum.Parse<DRSculptureUpgrade.UpgradeType>($"{arena}");
            report.RequireRow<DRSculptureUpgrade>(row => row.Type == type && row.Sign == -1, $"{arena} with Sign -1");
        }
    }

    /// <summary>
    /// Each case compares Target with the best that clubs up to this one allow. Where arenas or
    /// trainees are counted, Max takes the best single club and does not add clubs up: if the
    /// largest has 6 arenas, Sword_1 may ask for at most 6 x DRIncome.MaxLevel. For Boot pieces
    /// Target is the id of a chapter or battle, and one that does not exist is out of reach. Pieces
    /// without a case are accepted as they are.
    /// </summary>
    private static bool IsWithinReach(DRStarUpgrade piece, int club) =>
        piece.Id switch
        {
            Sword_1 => piece.Target <= Reach.Clubs(club).Max(map => map.ArenaIds.Count) * DRIncome.MaxLevel,
            Crown_1 or Sword_2 or Sword_4 => piece.Target
                <= Reach.Clubs(club).Max(map => map.ArenaIds.Count) * Param.Mentor_UpStar.Count,
            Boot_1 => Reach.CanTravel(piece.Target, club),
            Crown_2 => piece.Target <= Reach.Tutors(club).Count(),
            Boot_2 or Boot_3 or Boot_4 => Reach.CanFight(piece.Target, club),
            // Exercises are counted only while a task asks for them.
            Crown_3 => DRTask.Table.Any(task =>
                task.Type == DRTask.TaskType.TutorExercise && task.SceneId <= club && task.Target >= piece.Target
            ),
            Crown_4 => piece.Target
                <= Reach
                    .Tutors(club)
                    .Sum(role => DRTutor.Table.Count(row => row.TutorID == (int)role.Building && row.Lv > 0)),
            Coat_4 => piece.Target
                <= Reach.Clubs(club).Max(map => map.PeopleCount + map.StrengthNum + map.SpeedNum + map.SkillNum),
            _ => true,
        };
}
