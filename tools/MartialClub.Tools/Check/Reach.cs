namespace MartialClub.Tools;

/// <summary>What a player can have by the time a club is the newest one open.</summary>
public static class Reach
{
    /// <summary>Comes only as a login reward, which a player may never claim.</summary>
    public const int GiftTutor = 2;

    /// <summary>Tutors, books and battles begin in this club.</summary>
    public const int FirstTutorClub = 2;

    public static IEnumerable<ArenaType> AllArenaTypes => Enum.GetValues<ArenaType>().Except([ArenaType.None]);

    public static IEnumerable<DRMap> Clubs(int club) => DRMap.Table.Where(map => map.Id <= club);

    public static IEnumerable<DRRole> Tutors(int club) =>
        DRRole.Table.Where(role => IsTutor(role) && role.Scene <= club && (int)role.Building != GiftTutor);

    public static bool IsTutor(DRRole role) => role is { Type: DRRole.RoleType.Trainer, Building: not ArenaType.None };

    /// <summary>Whether there are tutors enough for every battle up to this one.</summary>
    public static bool CanFight(int battleId, int club) =>
        DRBattle.Table.HasDataRow(battleId)
        && DRBattle.Table.All(battle => battle.Id > battleId || battle.AllTutorNumber() <= Tutors(club).Count());

    /// <summary>Whether the chapter exists, on an adventure map of this club or an earlier one.</summary>
    public static bool CanTravel(int chapterId, int club) =>
        DRChapter.Table.GetDataRow(chapterId) is { } chapter && ClubOf(chapter).Id <= club;

    public static DRMap ClubOf(DRChapter chapter) => DRMap.Table[DRAdventureMap.Table[chapter.AdventureMapId].MapId];

    public static AdventureType KindOf(DRChapter chapter) => DRAdventureEntity.Table[chapter.AdventureEntityId].Type;

    public static int MaxCapacity(DRMap club, AdventureType kind) =>
        kind switch
        {
            AdventureType.None => club.PeopleCount,
            AdventureType.Force => club.StrengthNum,
            AdventureType.Agility => club.SpeedNum,
            AdventureType.Skill => club.SkillNum,
            _ => 0,
        };

    /// <summary>The chapter of the first adventure whose passing opens an inner kind, if there is one.</summary>
    public static DRChapter? ChapterThatUnlocks(AdventureType kind) =>
        DRChapter.Table.GetDataRow(chapter =>
            chapter
                is { AdventureMapId: Constant.Configs.DefaultAdventureMapId, SubChapter: 0, Type: ChapterType.Normal }
            && chapter.GetNextChapter() is { Type: ChapterType.Normal } next
            && next.Chapter == chapter.Chapter + 1
            && KindOf(next) == kind
        );
}
