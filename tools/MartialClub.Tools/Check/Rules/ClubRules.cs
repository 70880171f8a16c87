/*
 * Checks the tables behind a club's growth: its arenas, their levels and prices, the reception,
 * recruiting, and the rows of the upgrade forms. Each public method reads the static tables,
 * reports what breaks a rule and goes on, so they can be called in any order. Many rules demand a
 * row for every arena type or level that can be reached; others replay the price or time
 * arithmetic at its extreme to show that the result stays in range. Level rows are checked in
 * table order, so moving a row can cause a fault even when its values are right.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

public static class ClubRules
{
    public const int TopLibraryLevel = 2;

    /// <summary>The tutorial raises the first arena this far, and cannot cope with a milestone on the way.</summary>
    public const int TutorialIncomeLevel = 5;

    private const float EntryClipSeconds = 0.5f;
    /// <summary>
    /// Multiplies the training time, so double study halves it.
    /// </summary>
    private const float DoubleStudyFactor = 0.5f;
    private const int MentorTimeSkill = 3;

    /// <summary>Upgrade rows 1 and 101 are two wordings of attribute 1.</summary>
    private const int SubTypeVariants = 100;

    public static void Maps(Report report)
    {
        report.RequireSequence(DRMap.Table, map => map.Id, DefaultMapId, "the clubs' ids");
        report.RequireRow<DRMap>(map => map.Id == MaxMapId, $"club {MaxMapId}");
        foreach (DRMap map in DRMap.Table)
        {
            foreach (int id in map.ArenaIds)
                report.RequireLink<DRBuild>(map, nameof(map.ArenaIds), id);
            report.Require(
                map.ArenaIds.Distinct().Count() == map.ArenaIds.Count,
                map,
                "ArenaIds names an arena twice."
            );
            // A missing list gives null here: two missing lists match, but a missing list and an
            // empty one do not.
            report.Require(
                map.NewArenaNames?.Count == map.NewArenaIcons?.Count,
                map,
                "Each new arena needs a name and an icon."
            );
            // The 2L makes integer operands multiply in 64 bits. In 32 bits, twice 1,100,000,000
            // would wrap to a negative number and pass.
            report.Require(
                2L * map.ReceptionIncome * map.IncomeMutiple <= int.MaxValue,
                map,
                "The doubled reception income overflows an int."
            );
            // The first club has no earlier club to be opened from, so it is tested for its first
            // arena instead. Club 3, for example, needs a chapter that can be reached with clubs 1
            // and 2.
            if (map.Id == DefaultMapId)
                report.Require(
                    map.ArenaIds[0] == (int)ArenaType.Wooden,
                    map,
                    "The first club must offer Wooden first."
                );
            else
                report.Require(
                    Reach.CanTravel(map.ChapterId, map.Id - 1),
                    map,
                    "ChapterId must be a chapter of an earlier club."
                );
        }
    }

    public static void Builds(Report report)
    {
        foreach (ArenaType type in Reach.AllArenaTypes)
        {
            report.RequireRow<DRBuild>(build => build.Type == type, $"{type}");
            // Level 0 needs a row too, so each arena type has three library rows to find.
            for (int level = 0; level <= TopLibraryLevel; level++)
                report.RequireRow<DRLibrary>(row => row.Type == type && row.Lv == level, $"{type} at level {level}");
        }
        foreach (DRLibrary row in DRLibrary.Table)
            report.Require(row.Lv <= TopLibraryLevel, row, $"Trainees have no moves above level {TopLibraryLevel}.");

        foreach (DRBuild build in DRBuild.Table)
        {
            DRBuild.ArenaShowType growth = build.Type is ArenaType.PlumPile or ArenaType.Balance
                ? DRBuild.ArenaShowType.ExpansionStaff
                : DRBuild.ArenaShowType.BuildFacility;
            // ArenaLevels finds an arena's row by using its type as the id, which works only while
            // the two are equal.
            report.Require(build.Id == (int)build.Type, build, "The id must equal the arena type.");
            report.Require(build.ShowType == growth, build, $"ShowType must be {(int)growth}.");
            report.RequireLink<DRMap>(build, nameof(build.Scene), build.Scene);

            // The exponent is one less than the level, so level 1 costs BaseCost itself. A float
            // that grows too large becomes infinity and does not throw, so the result has to be
            // tested.
            float topPrice = MathF.Pow(Param.Cost_Multiple, DRIncome.MaxLevel - 1) * build.BaseCost;
            report.Require(float.IsFinite(topPrice), build, "The price of the top income level overflows a float.");
        }
    }

    public static void ArenaLevels(Report report)
    {
        foreach (ArenaType type in Reach.AllArenaTypes)
        {
            List<DRArena> capacities = Levels(type, ArenaAttribute.Count);
            report.RequireSequence(capacities, row => row.Level, 1, $"the capacity levels of {type}");
            report.RequireSequence(
                Levels(type, ArenaAttribute.TeachingSpeed),
                row => row.Level,
                1,
                $"the teaching levels of {type}"
            );

            // Starting from 0 forces the first capacity to be at least 1. After that each must
            // exceed the one before it: in 2, 3, 3 the last row is reported.
            float below = 0;
            foreach (DRArena row in capacities)
            {
                report.Require(
                    float.IsInteger(row.Para) && row.Para > below,
                    row,
                    "Capacities must be whole and rise with each level."
                );
                report.Require(
                    row.Para <= DRBuild.Table[(int)type].Facility,
                    row,
                    "The capacity exceeds the arena's Facility."
                );
                report.Require(row.Condition <= DRIncome.MaxLevel, row, "Condition lies above the top income level.");
                // Moves on even after a fault, so the next row is compared with its direct
                // predecessor.
                below = row.Para;
            }
        }
        RequireFinitePrices(report, DRArena.Table);
    }

    public static void TrainingOutlastsItsEntry(Report report)
    {
        foreach (DRArena row in DRArena.Table.Where(row => row.Attribute == ArenaAttribute.TeachingSpeed))
        {
            // A missing library or mentor row counts as no boost, and of the mentor's values the
            // largest is taken.
            float library = DRLibrary.Find(row.Type, TopLibraryLevel)?.Time ?? 0;
            float mentor = DRMentorUpgrade.Find((int)row.Type, MentorTimeSkill)?.Value.Max() ?? 0;
            // The boosts multiply one after another. A Para of 4 with library and mentor at 0.5
            // each gives 4 x 0.5 x 0.5 x 0.5 = 0.5 s, which is reported because it must be longer
            // than the clip, not equal to it.
            float shortest = row.Para * (1 - library) * (1 - mentor) * DoubleStudyFactor;
            report.Require(
                shortest > EntryClipSeconds,
                row,
                $"With every boost a training takes {shortest:0.##} s, less than its entry clip."
            );
        }
    }

    public static void IncomeAndMilestones(Report report)
    {
        // The first milestone must lie above the tutorial's level, so 5 is refused and 6 is
        // allowed. Each later one must lie above the one before it in the table.
        int below = TutorialIncomeLevel;
        foreach (DRImprove milestone in DRImprove.Table)
        {
            report.Require(
                milestone.Lv > below && milestone.Lv <= DRIncome.MaxLevel,
                milestone,
                $"Lv must lie above {below}, up to the top income level."
            );
            below = milestone.Lv;
        }

        foreach (ArenaType type in Reach.AllArenaTypes)
        {
            report.RequireRow<DRIncome>(row => row.Type == type && row.Lv == 1, $"{type} at level 1");
            // A milestone needs an income row that starts at exactly its level; a band that merely
            // covers the level does not count.
            foreach (int level in DRImprove.Table.Select(milestone => milestone.Lv))
            {
                report.RequireRow<DRIncome>(row => row.Type == type && row.Lv == level, $"{type} at level {level}");
                report.RequireRow<DRDecorate>(
                    row => row.ArenaType == type && row.Lv == level,
                    $"{type} at level {level}"
                );
            }
        }
        // Looks each band up by its own starting level. If the search answers with a different
        // row, this one cannot take effect where it should begin.
        foreach (DRIncome band in DRIncome.Table)
            report.Require(
                DRIncome.FindBand(band.Type, band.Lv) == band,
                band,
                "A later row with a lower Lv hides this band."
            );
    }

    public static void ReceptionAndRecruiting(Report report)
    {
        List<DRReception> first = DRReception.Table.GetDataRows(row => row.Index == 1);
        for (int counter = 1; counter <= MaxRegisteredQueueCount; counter++)
        {
            List<DRReception> levels = DRReception.Table.GetDataRows(row =>
                row.Index == counter && row.Attribute == ReceiptionAttribute.Speed
            );
            report.RequireSequence(levels, row => row.Level, 1, $"the levels of counter {counter}");
            // Counter 1 is the model for the others. A level that counter 1 lacks gives null,
            // which equals no Para, so that row is reported as well.
            foreach (DRReception row in levels)
                report.Require(
                    row.Para == first.Find(other => other.Level == row.Level)?.Para,
                    row,
                    "Para must equal that of counter 1 at this level."
                );
        }
        report.RequireSequence(
            DRRecuit.Table.Where(row => row.Attribute == RecruitAttribute.Speed),
            row => row.Level,
            1,
            "the recruiting levels"
        );
        RequireFinitePrices(report, DRReception.Table);
        RequireFinitePrices(report, DRRecuit.Table);
    }

    public static void InnerCapacities(Report report)
    {
        // Steps through the enum by number, so the kinds to be checked must stay between None and
        // Skill. None stands for the ordinary trainees and uses the Normal rows.
        for (var kind = AdventureType.None; kind <= AdventureType.Skill; kind++)
        {
            DRAttribute.AttributeType type =
                kind == AdventureType.None ? DRAttribute.AttributeType.Normal : DRAttribute.AttributeType.Inner;
            int greatest = DRMap.Table.Max(map => Reach.MaxCapacity(map, kind));
            // Rows are needed only above the starting limit: with a limit of 3 and a greatest
            // capacity of 5 in any club, those for 4 and 5.
            for (int capacity = Param.SwithLimit_Begin[(int)kind] + 1; capacity <= greatest; capacity++)
                report.RequireRow<DRAttribute>(
                    row => row.Type == type && row.Lv == capacity,
                    $"{type} capacity {capacity}"
                );
        }
    }

    public static void UpgradeRows(Report report)
    {
        RequireRows("recruiting", [RecruitAttribute.Speed], row => row.Type == DRUpgradeUI.UpgradeType.Recruit);
        RequireRows("reception", [ReceiptionAttribute.Speed], row => row.Type == DRUpgradeUI.UpgradeType.Reception);
        foreach (DRBuild.ArenaShowType growth in DRBuild.Table.Select(build => build.ShowType).Distinct())
        {
            // An arena row without a ShowType belongs to the form of every growth, so it fills a
            // place on each of them.
            RequireRows(
                $"arenas of {growth}",
                [ArenaAttribute.Count, ArenaAttribute.TeachingSpeed, ArenaAttribute.TeachingIncome],
                row =>
                    row.Type == DRUpgradeUI.UpgradeType.Arena
                    && (row.ArenaShowType == growth || row.ArenaShowType == DRBuild.ArenaShowType.None)
            );
        }

        void RequireRows(string form, int[] attributes, Predicate<DRUpgradeUI> isOnForm)
        {
            // The remainder joins the wordings: 1 % 100 and 101 % 100 both give 1, so either row
            // meets the need for attribute 1.
            foreach (int attribute in attributes)
                report.RequireRow<DRUpgradeUI>(
                    row => isOnForm(row) && row.SubType % SubTypeVariants == attribute,
                    $"attribute {attribute} of {form}"
                );
            // The rows that fit are passed over and the rest reported. With three attributes, the
            // fourth matching row in the table is the first surplus one, whatever its attribute.
            foreach (DRUpgradeUI surplus in DRUpgradeUI.Table.GetDataRows(isOnForm).Skip(attributes.Length))
                report.Add(surplus, $"The form for {form} has room for {attributes.Length} rows only.");
        }
    }

    /// <summary>
    /// Keeps the order of the table and does not sort by level; the sequence checks in ArenaLevels
    /// rely on that to notice misplaced rows.
    /// </summary>
    public static List<DRArena> Levels(ArenaType type, int attribute) =>
        DRArena.Table.GetDataRows(row => row.Type == type && row.Attribute == attribute);

    /// <summary>
    /// A cost too large for a float turns into infinity in the cast, which is what the test looks
    /// for.
    /// </summary>
    private static void RequireFinitePrices<T>(Report report, IEnumerable<T> rows)
        where T : DataRowBase, IUpgradeInfo
    {
        foreach (T row in rows)
            report.Require(float.IsFinite((float)row.Cost), row, "Cost overflows a float.");
    }
}
