/*
 * Fills a loaded game state through setters, records and tables, so that a stage of progress needs
 * no play. Write loads the state, passes the tutorial and then runs the steps of the stage.
 * MoveOnTo leads where it is used, because it changes Game.ClubInfo, and Develop builds whichever
 * club that holds. Develop saves the club first and then sets trainees and coins under the club's
 * id. A count beyond the end of a list, such as int.MaxValue, takes all there is.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Headless;

/// <summary>Writes the signed-in player's records as if he had played for a while. For use before the club is entered.</summary>
public static class LivedIn
{
    private static GameController Game => GameController.Instance;

    public static void Write(SaveStage stage)
    {
        Game.LoadState();
        PassTutorial();
        // Fresh has no case: it gets only the loaded state and the passed tutorial.
        switch (stage)
        {
            case SaveStage.Early:
                Develop(arenas: 3, share: 0.2f);
                PassAdventure(DefaultAdventureMapId, chapters: 2);
                SetJadeCoin(120);
                break;
            case SaveStage.Middle:
                MoveOnTo(2);
                Develop(arenas: 5, share: 0.45f);
                PassAdventure(2, chapters: 3);
                HireTutors(count: 4, level: 2);
                WinBattles(7);
                SetJadeCoin(640);
                break;
            case SaveStage.Late:
                MoveOnTo(MaxMapId);
                Develop(arenas: int.MaxValue, share: 1);
                PassAdventure(MaxMapId, chapters: 7);
                HireTutors(count: int.MaxValue, level: 5);
                WinBattles(DRBattle.Table.Count - 3);
                SetJadeCoin(5200);
                break;
        }
    }

    public static void PassTutorial()
    {
        SetStepId(GuideStep.End);
        SetHasGuidedStory(true);
        SetStoryFinished(DefaultMapId, Story.Opening, true);
    }

    /// <summary>Finishes the clubs before this one, and opens it with nothing built.</summary>
    public static void MoveOnTo(int mapId)
    {
        // A target at or below the current club does nothing. From club 1 to 4 the body runs for
        // 1, 2 and 3.
        for (int id = Game.ClubInfo.Id; id < mapId; id++)
        {
            PassAdventure(id, chapters: int.MaxValue);
            SetStoryFinished(id, Story.Main, true);
            var curator = Game.CuratorInfo;
            curator.SwordLevel = curator.CrownLevel = curator.CoatLevel = curator.BootLevel = id;
            curator.TryUpdateLevel();
            // Develop fills only inner areas that are unlocked, so this has to come before it.
            foreach (var kind in Conversion.Kinds)
                SetIsInnerAreaUnlock(id, kind, true);
            // The share grows with the club: 0.35 for 1, 0.6 for 2 and 0.85 for 3. This must run
            // before ChangeClub, while Game.ClubInfo is still the club being left.
            Develop(arenas: int.MaxValue, share: 0.25f * id + 0.1f);

            SetIsMapUnlocked(id + 1, true);
            SetStoryFinished(id + 1, Story.Opening, true);
            SetCurrentAdventureMapId(id + 1);
            Game.AdventureInfo = AdventureInfo.Create(DRAdventureMap.Table[id + 1]);
            Game.ChangeClub(DRMap.Table[id + 1], unlock: true);
        }
    }

    /// <summary>Builds the current club's first arenas, and raises every level to a share of its highest.</summary>
    public static void Develop(int arenas, float share)
    {
        var club = Game.ClubInfo;
        var map = DRMap.Table[club.Id];
        // Rounds up and gives at least 1: 0.2 of 4 is 0.8 and becomes 1, and a highest of 0 also
        // gives 1. Nothing caps the result, so the share has to stay within 1.
        int Share(int most) => Math.Max(1, (int)MathF.Ceiling(most * share));

        // Emptied first, so that a second call rebuilds the arenas instead of adding to them.
        club.Arenas.Clear();
        foreach (var (index, buildId) in map.ArenaIds.Take(arenas).Index())
        {
            var arena = ArenaInfo.Create(index, DRBuild.Table[buildId].Type);
            // The number of table rows for this type and attribute serves as its highest level.
            foreach (int attribute in (int[])[ArenaAttribute.Count, ArenaAttribute.TeachingSpeed])
                arena.Update(
                    attribute,
                    Share(DRArena.Table.Count(r => r.Type == arena.Type && r.Attribute == attribute))
                );

            // Short of the very top, so that there is always something left to buy.
            int income = Share(DRIncome.MaxLevel - 5);
            arena.Update(ArenaAttribute.TeachingIncome, income);
            foreach (var row in DRDecorate.Table.Where(r => r.ArenaType == arena.Type && r.Lv <= income))
                arena.AddDecoration(row);
            // Outside the last club the level is 0; there it runs 0, 1, 2, 0 and so on by slot.
            arena.Level = club.Id == MaxMapId ? index % 3 : 0;
            club.Arenas.Add(arena);
        }

        club.Receptions = [.. Enumerable.Range(0, Share(MaxRegisteredQueueCount)).Select(ReceptionInfo.Create)];
        foreach (var counter in club.Receptions)
            counter.Update(ReceiptionAttribute.Speed, Share(DRReception.Table.Max(row => row.Level)));
        club.Recruit.Update(RecruitAttribute.Speed, Share(DRRecuit.Table.Count));
        club.Save();

        foreach (var kind in Conversion.Kinds.Where(kind => IsInnerAreaUnlock(club.Id, kind)))
        {
            // A stored capacity above the share is kept, so this never lowers it.
            int capacity = Math.Max(GetInnerCapacity(club.Id, kind), Share(map.StrengthNum));
            SetInnerCapacity(club.Id, kind, capacity);
            // Three quarters in whole numbers: a capacity of 10 gives 7, and 1 gives 0.
            SetInnerTraineeCount(club.Id, kind, capacity * 3 / 4);
        }
        SetInnerTraineeCount(club.Id, AdventureType.None, 4);
        // Worked out last, because the revenue is that of the club as it has just been built.
        SetCoinCount(club.Id, Math.Floor(Game.CalSingleMinuteRevenue() * 20));
    }

    /// <summary>Passes the first chapters of an adventure map, with their branches.</summary>
    public static void PassAdventure(int adventureMapId, int chapters)
    {
        // A map without a record gets a new one from its table row. Chapters past the count keep
        // the state they had.
        var record = GetAdventureInfo(adventureMapId) ?? AdventureInfo.Create(DRAdventureMap.Table[adventureMapId]);
        foreach (var chapter in record.ChapterInfos.Take(chapters))
        {
            chapter.Passed = true;
            chapter.SubChapterInfos.ForEach(branch => branch.Passed = true);
        }
        record.Save();
    }

    public static void HireTutors(int count, int level)
    {
        // The filter comes before Take, so the count is of rows at level 0, in table order.
        foreach (var tutor in DRTutor.Table.Where(row => row.Lv == 0).Take(count))
            SetTutorLevel(tutor.TutorID, level);
    }

    /// <summary>Wins the first battles and takes a few copies of each book that they award.</summary>
    public static void WinBattles(int count)
    {
        // After 7 wins this is set to 8; when no battle is left it is set to -1.
        SetCurBattle(count < DRBattle.Table.Count ? count + 1 : -1);
        // The count limits battles, not books: a battle without a book uses up a place and awards
        // nothing.
        foreach (var battle in DRBattle.Table.Take(count).Where(battle => battle.BookId > 0))
        {
            SetIsBookUnlocked(battle.BookId, true);
            SetBookCount(battle.BookId, 4);
        }
    }
}
