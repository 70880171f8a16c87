/*
 * Checks the tables for battles and raids and passes the faults to a Report, going on after a bad
 * row so that later ones are still seen. Battles are tested for unbroken numbering, for lists that
 * agree in length with the number of enemies, and for sizes that the board and the player's tutors
 * can match. Raids are tested for usable counts and for links from layout to robber and from
 * robber to skill. The three public methods are independent and can run in any order.
 */
namespace MartialClub.Tools;

public static class BattleRules
{
    private const int SlotsInARound = 3;
    private const int PiecesOnTheBoard = 6;

    public static void Battles(Report report)
    {
        report.RequireSequence(DRBattle.Table, battle => battle.Id, 1, "the battles' ids");
        // DistinctBy keeps the first row of each chapter, so chapters 1, 1, 2, 2 are checked as 1,
        // 2. The levels are then counted from 1 again within each chapter.
        report.RequireSequence(
            DRBattle.Table.DistinctBy(battle => battle.Chap),
            battle => battle.Chap,
            1,
            "the battles' chapters"
        );
        foreach (IGrouping<int, DRBattle> chapter in DRBattle.Table.GroupBy(battle => battle.Chap))
            report.RequireSequence(chapter, battle => battle.Level, 1, $"the levels of chapter {chapter.Key}");

        // The smaller limit wins: with 5 tutors to be had in the last club, a battle may have 5
        // enemies, although the board has room for 6.
        int most = Math.Min(PiecesOnTheBoard, Reach.Tutors(Constant.Configs.MaxMapId).Count());
        foreach (DRBattle battle in DRBattle.Table)
        {
            int enemies = battle.AllTutorNumber();
            report.Require(battle.Num.Count == battle.Round, battle, "Num needs an item for each Round.");
            report.Require(
                battle.Num.All(count => count is >= 1 and <= SlotsInARound),
                battle,
                $"A round has 1 to {SlotsInARound} enemies."
            );
            report.Require(enemies <= most, battle, $"A battle has at most {most} enemies.");
            report.Require(
                battle.Enemy.Count == enemies && battle.Unknown.Count == enemies,
                battle,
                $"Enemy and Unknown need {enemies} items."
            );
            // An enum variable can hold a number that has no member, so the value has to be tested
            // even though it has the right type.
            report.Require(
                battle.Enemy.All(enemy => Enum.IsDefined(enemy.Type)),
                battle,
                "An enemy has no valid style."
            );
            report.RequireLink<DRBattleChap>(battle, nameof(battle.Chap), battle.Chap);
            report.RequireLink<DRBook>(battle, nameof(battle.BookId), battle.BookId);
        }
    }

    public static void ChaptersAndMatrix(Report report)
    {
        float earnings = 0;
        foreach (DRBattleChap chapter in DRBattleChap.Table)
        {
            report.Require(chapter.Chap == chapter.Id, chapter, "Chap must equal the id.");
            report.Require(
                DRBattle.Table.Any(battle => battle.Chap == chapter.Id),
                chapter,
                "The chapter has no battle."
            );
            // The sum grows inside the argument, row by row, and the fault lands on the row that
            // reaches the limit. Titles of 0.5 and 0.5 make exactly 1, so the second is reported.
            if (chapter.TitleType == TitleType.ApprenticeEarning)
                report.Require(
                    (earnings += chapter.RewardValue) < 1,
                    chapter,
                    "The earning titles must sum to less than 1."
                );
        }

        // Takes ordered pairs, so A against B and B against A need a row each, and so does a type
        // against itself.
        foreach (AttributeType attacker in Enum.GetValues<AttributeType>())
        foreach (AttributeType defender in Enum.GetValues<AttributeType>())
            report.RequireRow<DRLogic>(
                row => row.RoleType == attacker && row.BlockType == defender,
                $"{attacker} against {defender}"
            );
    }

    public static void Raids(Report report)
    {
        foreach (DRMap club in DRMap.Table)
            report.RequireRow<DRRobberLayout>(raid => raid.Scene == club.Id, $"club {club.Id}");
        foreach (DRRobberLayout raid in DRRobberLayout.Table)
        {
            // The list pattern also fails on an empty list, so a raid without robbers is reported
            // here.
            report.Require(raid.Robber is [{ Min: >= 1 }, ..], raid, "The first Robber must come at least once.");
            report.Require(raid.Heart >= 1, raid, "Heart must be at least 1.");
            report.Require(
                raid.Robber.Concat(raid.Books).All(range => range.Min <= range.Max),
                raid,
                "A least count lies above its most."
            );
            foreach (DRRobberLayout.Parameter robber in raid.Robber)
                report.RequireLink<DRRobber>(raid, nameof(raid.Robber), robber.Id);
            foreach (DRRobberLayout.Parameter book in raid.Books)
                report.RequireLink<DRBook>(raid, nameof(raid.Books), book.Id);
        }

        report.RequireRow<DRRobber>(robber => robber.Type == DRRobber.RobberType.Bandit, "a bandit to summon");
        foreach (DRRobber robber in DRRobber.Table)
        {
            report.Require(robber.Hp > 0, robber, "Hp must be above 0.");
            // A Skill of 0 means that the robber has none, so there is no link to follow.
            if (robber.Skill != 0)
                report.RequireLink<DRRobberSkill>(robber, nameof(robber.Skill), robber.Skill);
        }
        foreach (DRRobberSkill skill in DRRobberSkill.Table)
            report.Require(HasUsableValue(skill), skill, $"SkillPara does not suit {skill.Type}.");
    }

    /// <summary>
    /// Turns a value that cannot be parsed into an ordinary fault of its row. Summon needs exactly
    /// two numbers in order: 2 and 2 pass, 3 and 2 do not. Types other than Recover and Summon pass
    /// without their value being read.
    /// </summary>
    private static bool HasUsableValue(DRRobberSkill skill)
    {
        try
        {
            return skill.Type switch
            {
                DRRobberSkill.SkillType.Recover => skill.GetFloatValue() > 0,
                DRRobberSkill.SkillType.Summon => skill.GetIntArrayValue() is [int least, int most] && least <= most,
                _ => true,
            };
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
