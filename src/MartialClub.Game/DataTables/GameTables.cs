/*
 * Lists the row kinds that start-up loads and turns a table name into its kind. Find looks in All
 * first, then searches the assembly for a DR class of that name, which must be concrete, derive
 * from DataRowBase and have a public parameterless constructor; otherwise it returns null. So
 * "Treasure", absent from All, still resolves to DRTreasure. LoadDataTable in DataTableExtension
 * depends on Find, while LoadAll walks All and reads the files directly.
 */
namespace MartialClub.Game;

/// <summary>The tables that the game ships with.</summary>
public static class GameTables
{
    /// <summary>Every table, in the order in which start-up asks for them.</summary>
    public static IReadOnlyList<DataTableKind> All { get; } =
    [
        DataTableKind.Of<DREntity>(),
        DataTableKind.Of<DRMusic>(),
        DataTableKind.Of<DRScene>(),
        DataTableKind.Of<DRSound>(),
        DataTableKind.Of<DRUIForm>(),
        DataTableKind.Of<DRBuild>(),
        DataTableKind.Of<DRArena>(),
        DataTableKind.Of<DRReception>(),
        DataTableKind.Of<DRRecuit>(),
        DataTableKind.Of<DRUpgradeUI>(),
        DataTableKind.Of<DRParam>(),
        DataTableKind.Of<DRRole>(),
        DataTableKind.Of<DRIncome>(),
        DataTableKind.Of<DRChapter>(),
        DataTableKind.Of<DRAdventureEntity>(),
        DataTableKind.Of<DRMap>(),
        DataTableKind.Of<DRAttribute>(),
        DataTableKind.Of<DRImprove>(),
        DataTableKind.Of<DRDecorate>(),
        DataTableKind.Of<DRLibrary>(),
        DataTableKind.Of<DRTask>(),
        DataTableKind.Of<DRTutor>(),
        DataTableKind.Of<DRBattle>(),
        DataTableKind.Of<DRLogic>(),
        DataTableKind.Of<DRAdventureMap>(),
        DataTableKind.Of<DRAdventureMapInfo>(),
        DataTableKind.Of<DRBook>(),
        DataTableKind.Of<DRBattleChap>(),
        DataTableKind.Of<DRDialog>(),
        DataTableKind.Of<DRRobber>(),
        DataTableKind.Of<DRRobberLayout>(),
        DataTableKind.Of<DRRobberSkill>(),
        DataTableKind.Of<DRStory>(),
        DataTableKind.Of<DRMainStory>(),
        DataTableKind.Of<DRSculpture>(),
        DataTableKind.Of<DRSculptureUpgrade>(),
        DataTableKind.Of<DRStarUpgrade>(),
        DataTableKind.Of<DRMentorUpgrade>(),
        DataTableKind.Of<DRCuratorUpgrade>(),
        DataTableKind.Of<DRCurator>(),
        DataTableKind.Of<DRLogin>(),
        DataTableKind.Of<DRTaskStory>(),
    ];

    /// <summary>The kind of the row class named "DR" and the name, whether start-up loads its table or not.</summary>
    public static DataTableKind? Find(string name) =>
        All.FirstOrDefault(kind => kind.Name == name)
        ?? (
            typeof(GameTables).Assembly.GetType($"{typeof(GameTables).Namespace}.DR{name}")
                is { IsAbstract: false } type
            && type.IsSubclassOf(typeof(DataRowBase))
            && type.GetConstructor(Type.EmptyTypes) != null
                ? DataTableKind.Of(type)
                : null
        );

    /// <summary>Loads every packed table at once, for tests and tools that do not run start-up.</summary>
    public static void LoadAll()
    {
        // Runs synchronously in list order, without the load phase or callback of LoadDataTable. A
        // file that cannot be read throws and ends the loop, with the earlier tables already
        // added.
        foreach (DataTableKind kind in All)
        {
            // Read chooses between FromText and FromBytes by the ".txt" suffix alone, so the
            // packed form is used only if this path ends differently.
            string asset = AssetUtility.GetDataTableAsset(kind.Name, fromBytes: true);
            GameEntry.DataTable.Add(DataTableExtension.Read(kind, asset));
        }
    }
}
