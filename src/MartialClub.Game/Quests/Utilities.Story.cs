/*
 * Turns a story book's scene and type into one progress number, read from clubs, arenas, tutors,
 * adventures and counters. GetStoryCompletedCount picks the source in a switch, and the helpers
 * below it do the counts that need a loop or a filter. The result is not capped at the book's
 * target; only CountConverted looks at that target, to stop early.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Game;

public static partial class Utilities
{
    /// <summary>How far the player is towards opening a story book. Each club's books have goals of their own.</summary>
    public static int GetStoryCompletedCount(DRStory story)
    {
        // A book of a scene that is not yet unlocked gets 0 before any getter in the switch is
        // asked.
        if (story.Scene > GetCurUnlockedMaxSceneId())
            return 0;

        const int Fee = Constant.Configs.ArenaAttribute.TeachingIncome;
        // Arms are tried from the top, so a scene's discard arm must stay below its types 1 to 5.
        // The last six arms take every scene other than 1 to 3.
        return (story.Scene, story.StoryType) switch
        {
            (1, 1) => CountConverted(story.Target),
            (1, 2) => (int)Math.Min(Get1stSceneAggregateCoin(), int.MaxValue),
            (1, 3) => GetTrainedCount(),
            (1, 4) => GetClubInfo(1).Receptions.Count,
            (1, 5) => Get1stSceneCompletedRobberTimes(),
            (1, _) => PassedChapters(adventureMapId: 1).Count(),

            (2, 1) => GetWithBookExcerciseTimes(),
            (2, 2) => GetMinOptionChallengeTimes(),
            (2, 3) => DRTutor.GetTutorCount(),
            // The saved battle is -1 once every battle is won: then all of them count.
            (2, 4) => GetCurBattle() > 0 ? GetCurBattle() - 1 : DRBattle.Table.Count,
            (2, 5) => GetTutorLevel(tutorId: 2),
            (2, _) => GetClubInfo(2).GetArena(ArenaType.Balance)?.GetLevel(Fee) ?? 0,

            (3, 1) => GetBookCopyCount(),
            (3, 2) => GetBookCombineTimes(),
            (3, 3) => CountTrue(GetTutorLevel(tutorId: 6) > 0, GetTutorLevel(tutorId: 7) > 0),
            (3, 4) => CountTrue(GetClubInfo(3).HasArena(ArenaType.Sword), GetClubInfo(3).HasArena(ArenaType.Dart)),
            (3, 5) => GetClubInfo(3).Arenas.Count(HasTree),
            (3, _) => GetQuickStudyTimes(),

            (_, 1) => GetLastRetrievedChap()?.Id ?? 0,
            (_, 2) => GetTutorLevel(tutorId: 8),
            (_, 3) => GetClubInfo(4).Arenas.Sum(arena => arena.GetLevel(Fee)),
            (_, 4) => CountTopBuffs(sculptureId: 1),
            (_, 5) => PassedChapters(adventureMapId: 4).Count(chapter => chapter.Id is 6 or 7),
            _ => GetClubInfo(4).Arenas.Sum(arena => arena.Level),
        };

        static int CountTrue(params ReadOnlySpan<bool> facts) => facts.Count(true);

        static bool HasTree(ArenaInfo arena) =>
            arena.Decorations.Exists(decoration => decoration.Type == DRDecorate.DecorationType.Tree);
    }

    /// <summary>
    /// May return more than enough, as the check comes only after a whole map: with enough at 10
    /// and maps giving 6 and 7, it returns 13. A result below enough is the full count over the
    /// table.
    /// </summary>
    private static int CountConverted(int enough)
    {
        int count = 0;
        foreach (var map in DRMap.Table)
        {
            foreach (var kind in (AdventureType[])[AdventureType.Agility, AdventureType.Force, AdventureType.Skill])
                count += GetTransformTraineeCount(map.Id, kind);
            if (count >= enough)
                break;
        }

        return count;
    }

    /// <summary>
    /// An adventure without info gives an empty sequence, so callers count 0 without a null check.
    /// </summary>
    private static IEnumerable<ChapterInfo> PassedChapters(int adventureMapId) =>
        GetAdventureInfo(adventureMapId)
            ?.ChapterInfos.Where(chapter => chapter is { Type: ChapterType.Normal, Passed: true })
        ?? [];

    /// <summary>
    /// A row counts when the statue's level for its type equals the number of its values: with 5
    /// values, level 5 counts and level 4 does not.
    /// </summary>
    private static int CountTopBuffs(int sculptureId) =>
        GetSculptureInfo(sculptureId) is { } statue
            ? DRSculptureUpgrade.Table.Count(row =>
                row.SculptureId == sculptureId && statue.GetLevel((int)row.Type) == row.Values.Count
            )
            : 0;
}
