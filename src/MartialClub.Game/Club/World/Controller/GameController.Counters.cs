/*
 * Works out figures from the saved records: the club's income a minute, the levels of arenas and
 * mentors, and whether battles and adventures are passed. Revenue combines table rows with the
 * levels in ClubInfo.Arenas. The two AdventurePassed methods differ in whose record they ask, then
 * share IsPassed, and several counts come straight from the settings.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>What the club earns, and the counts that the curator's levels ask for.</summary>
public sealed partial class GameController
{
    /// <summary>Coins a minute with every place taken, before boosts, debuffs and mentors.</summary>
    public double CalSingleMinuteRevenue()
    {
        var map = DRMap.Table[ClubInfo.Id];
        double revenue = 0;
        foreach (var arena in ClubInfo.Arenas)
        {
            // At level 0 the arena earns nothing, and CalIncome is not asked.
            int level = arena.GetLevel(ArenaAttribute.TeachingIncome);
            double income = level > 0 ? IncomeUpgradeInfo.CalIncome(arena.Type, level, map) : 0;
            // Income per lesson over its length gives a rate, then times 60 and the number of
            // places. An income of 10, a speed of 5 and 3 places make 10 / 5 * 60 * 3 = 360.
            revenue += income / Para(arena, ArenaAttribute.TeachingSpeed) * 60 * Para(arena, ArenaAttribute.Count);
        }
        return revenue + Param.Revenue_Base;

        // A missing row throws, so that a gap in the table does not pass for a wrong revenue.
        static float Para(ArenaInfo arena, int attribute) =>
            DRArena.Find(arena.Type, attribute, arena.GetLevel(attribute))?.Para
            ?? throw new DataTableException($"{arena.Type} has no level {arena.GetLevel(attribute)} of {attribute}.");
    }

    public int GetArenaTotalLevel()
    {
        int total = 0;
        // Without a club the total is 0.
        foreach (var arena in ClubInfo?.Arenas ?? [])
        {
            int level = arena.GetLevel(ArenaAttribute.TeachingIncome);
            Log.Debug($"[Arena:{arena.Type}][Level:{level}]");
            total += level;
        }
        Log.Debug($"[GetArenaTotalLevel][Total Level:{total}]");
        return total;
    }

    public int GetMentorTotalLevel() => ClubInfo.Arenas.Sum(arena => Utilities.GetMentorStar((int)arena.Type, out _));

    /// <summary>Asks the record of the chapter's own adventure map, whichever map is current.</summary>
    public bool AdventurePassed(int chapterId) =>
        DRChapter.Table.GetDataRow(chapterId) is { } row
        && IsPassed(SettingExtension.GetAdventureInfo(row.AdventureMapId), row.Chapter, row.SubChapter);

    /// <summary>
    /// Asks the adventure in progress; with none, the answer is false.
    /// </summary>
    public bool AdventurePassed(int chapter, int subChapter) => IsPassed(AdventureInfo, chapter, subChapter);

    public int GetAvailableTutorExcerciseTimes() => SettingExtension.GetExcerciseTimes();

    /// <summary>
    /// A battle that is not in the table counts as not passed.
    /// </summary>
    public bool BattlePassed(int chap, int level) =>
        DRBattle.Table.GetDataRow(row => row.Chap == chap && row.Level == level) is { } battle
        && BattlePassed(battle.Id);

    /// <summary>The current battle is negative once all of them are won.</summary>
    public bool BattlePassed(int battleId) =>
        SettingExtension.GetCurBattle() is var next && (next < 0 || battleId < next);

    public int GetBookCopyCount() => SettingExtension.GetBookCopyCount();

    public int GetBookCombinedCount() => SettingExtension.GetBookCombinedCount();

    public int GetHadRecruitedCount() => SettingExtension.GetHadRecruitedCount();

    public int GetHadConvertedCount() => SettingExtension.GetHadConvertedCount();

    /// <summary>
    /// None is appended so that the capacity stored under it is summed along with that of the
    /// kinds.
    /// </summary>
    public int GetInnerTotalCapacity() =>
        Conversion.Kinds.Append(AdventureType.None).Sum(kind => SettingExtension.GetInnerCapacity(ClubInfo.Id, kind));

    public bool AbleToShowAdRemedy() => true;

    /// <summary>
    /// With a subchapter the two numbers change places: chapter 3, subchapter 2 is looked up as (2,
    /// 3), chapter 3 alone as (3, 0). A missing record or chapter counts as not passed.
    /// </summary>
    private static bool IsPassed(AdventureInfo? record, int chapter, int subChapter) =>
        record?.GetChapterInfoIgnoreType(subChapter > 0 ? subChapter : chapter, subChapter > 0 ? chapter : 0)?.Passed
        ?? false;
}
