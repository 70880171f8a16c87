namespace MartialClub.Game;

/// <summary>A kind of person in the club, a battle or an adventure.</summary>
public sealed partial class DRRole : DataRow<DRRole>
{
    public enum RoleType
    {
        Reception = 1,
        Recruit = 2,
        Trainee = 3,
        Trainer = 4,
        AdvancedTrainee = 5,
        CoachMan = 6,
        librarian = 7,
        GiftBoy = 8,
        BattleEnemy = 9,
        Mentor = 10,
    }

    public RoleType Type { get; private set; }
    public int Scene { get; private set; }

    /// <summary>The role's arena; for a tutor this is also the tutor's id.</summary>
    public ArenaType Building { get; private set; }

    public string Prefab { get; private set; } = "";

    /// <summary>Sprites of the head, body, arm and leg.</summary>
    public IReadOnlyList<string> Icon { get; private set; } = [];

    public AdventureType AdventureType { get; private set; }
    public string TutorName { get; private set; } = "";
    public string TutorDesc { get; private set; } = "";
    public string TutorIcon { get; private set; } = "";
    public string ExcerciseIcon { get; private set; } = "";
    public string SkillAnimation { get; private set; } = "";
    public string TutorDesc2 { get; private set; } = "";

    public static DRRole First(RoleType type) =>
        Table.GetDataRow(type, static (row, type) => row.Type == type)
        ?? throw new DataTableException($"There is no role of type {type}.");

    /// <summary>One of the looks of a type, and for inner trainees of a kind, at random.</summary>
    public static DRRole Pick(RoleType type, AdventureType kind = AdventureType.None) =>
        Chance.Pick(Table.GetDataRows(row => row.Type == type && row.AdventureType == kind));

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<RoleType>(nameof(Type));
        Scene = cells.Int(nameof(Scene));
        Building = cells.Enum<ArenaType>(nameof(Building));
        Prefab = cells.String(nameof(Prefab));
        Icon = cells.Strings(nameof(Icon));
        AdventureType = cells.Enum<AdventureType>(nameof(AdventureType));
        TutorName = cells.String(nameof(TutorName));
        TutorDesc = cells.String(nameof(TutorDesc));
        TutorIcon = cells.String(nameof(TutorIcon));
        ExcerciseIcon = cells.String(nameof(ExcerciseIcon));
        SkillAnimation = cells.String(nameof(SkillAnimation));
        TutorDesc2 = cells.String(nameof(TutorDesc2));
    }
}
