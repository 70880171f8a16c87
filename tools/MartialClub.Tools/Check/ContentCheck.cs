namespace MartialClub.Tools;

/// <summary>Lints the game's content. To add a rule, write a method that takes the report and list it here.</summary>
public static class ContentCheck
{
    /// <summary>The rules that need nothing but the loaded tables.</summary>
    public static IReadOnlyList<Action<Report>> TableRules { get; } =
    [
        GeneralRules.EnumsAreDefined,
        GeneralRules.IdsInCodeHaveRows,
        ParamRules.EveryValueParses,
        ParamRules.ListsAreLongEnough,
        ClubRules.Maps,
        ClubRules.Builds,
        ClubRules.ArenaLevels,
        ClubRules.TrainingOutlastsItsEntry,
        ClubRules.IncomeAndMilestones,
        ClubRules.ReceptionAndRecruiting,
        ClubRules.InnerCapacities,
        ClubRules.UpgradeRows,
        PeopleRules.Roles,
        PeopleRules.Mentors,
        PeopleRules.Dialogs,
        PeopleRules.Tutors,
        PeopleRules.Books,
        CuratorRules.Attributes,
        CuratorRules.Equipment,
        CuratorRules.Statues,
        TaskRules.Order,
        TaskRules.Targets,
        StoryRules.Stories,
        StoryRules.LoginRewards,
        BattleRules.Battles,
        BattleRules.ChaptersAndMatrix,
        BattleRules.Raids,
        AdventureRules.Maps,
        AdventureRules.Layouts,
        AdventureRules.Chapters,
        AdventureRules.Obstacles,
        TutorialRules.FirstPurchases,
        TutorialRules.FirstAdventure,
        TutorialRules.FirstBattle,
        TutorialRules.FirstExercise,
        TutorialRules.FirstChallenge,
    ];

    /// <summary>The rules that hold the tables against the other assets.</summary>
    public static IReadOnlyList<Action<Report>> AssetRules { get; } =
    [
        GeneralRules.HeadersNameTheColumns,
        TextRules.TextsAreComplete,
        TextRules.IdeasKeepTheirNames,
        TextRules.FontsHaveEveryGlyph,
        TextRules.TablesNameRealTerms,
        SpriteRules.TablesNameRealSprites,
        SoundRules.FilesExist,
    ];

    /// <summary>Loads the text tables and runs every rule. The last starts the game, which unloads them again.</summary>
    public static Report Run()
    {
        Report loading = LoadTables();
        return loading.Faults.Count > 0 ? loading : Run([.. TableRules, .. AssetRules, TemplateRules.TemplatesBuild]);
    }

    /// <summary>Runs rules on the tables that are loaded.</summary>
    public static Report Run(IEnumerable<Action<Report>> rules)
    {
        var report = new Report();
        foreach (Action<Report> rule in rules)
        {
            try
            {
                rule(report);
            }
            catch (DataTableException missing)
            {
                report.Add(missing.Message);
            }
            catch (Exception other)
            {
                // A rule may trip over what another one reports; the rest must still run.
                report.Add($"The rule {rule.Method.Name} could not finish: {other.Message}");
            }
        }
        return report;
    }

    /// <summary>Loads the tables from their text form.</summary>
    public static Report LoadTables()
    {
        var report = new Report();
        foreach (DataTableKind kind in GameTables.All)
        {
            try
            {
                GameEntry.DataTable.Add(kind.FromText(ContentFiles.ReadTable(kind.Name), kind.Name + ".txt"));
            }
            catch (Exception fault) when (fault is DataTableException or IOException)
            {
                report.Add(fault.Message);
            }
        }
        return report;
    }
}
