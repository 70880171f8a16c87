/*
 * Holds the game's services as static properties and builds them in dependency order. StartState
 * makes those that need only a store; Start calls it first, then adds the ones that need the
 * host's audio, network and culture, and lastly the procedures. Most properties are null until
 * then, despite their non-nullable types, so nothing may read them earlier. Each start replaces
 * the instances, so a reference kept from an earlier run goes stale.
 */
namespace MartialClub.Game;

/// <summary>The registry through which the game reaches every service. <see cref="GameApp"/> fills it.</summary>
public static class GameEntry
{
    public static BaseComponent Base { get; private set; } = null!;
    public static ConfigComponent Config { get; private set; } = null!;
    /// <summary>
    /// Made with the class rather than by StartState, so the same instance serves every run.
    /// </summary>
    public static DataTableComponent DataTable { get; } = new();
    public static EntityComponent Entity { get; private set; } = null!;
    public static EventComponent Event { get; private set; } = null!;
    public static LocalizationComponent Localization { get; private set; } = null!;
    public static ProcedureComponent Procedure { get; private set; } = null!;
    public static ResourceComponent Resource { get; private set; } = null!;
    public static SceneComponent Scene { get; private set; } = null!;
    public static SettingHelper Setting { get; private set; } = null!;
    public static SoundComponent Sound { get; private set; } = null!;
    public static UIComponent UI { get; private set; } = null!;
    public static WebRequestComponent WebRequest { get; set; } = null!;
    public static CloudClient Cloud { get; set; } = null!;

    public static BuildDataComponent BuildData { get; private set; } = null!;
    public static MobileSDKComponent MobileSDK { get; private set; } = null!;
    public static ResourceCacheComponent ResourceCache { get; private set; } = null!;
    public static TaskComponent Task { get; private set; } = null!;
    public static SdkComponent Sdk { get; set; } = null!;
    public static KVCamera MoveCamera { get; private set; } = null!;

    /// <summary>Where the game may keep files of its own, beside the saves.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <inheritdoc cref="GameHost.DamagedAccounts"/>
    public static IReadOnlyList<DamagedFile> DamagedAccounts { get; private set; } = [];

    /// <summary>Makes the services that need nothing but a store: enough to work with saved records.</summary>
    public static void StartState(PreferenceStore store)
    {
        Base = new BaseComponent();
        Config = new ConfigComponent();
        Event = new EventComponent();
        // Resource and Event must exist before the scene, UI and entity components, which take
        // them as constructor arguments. Moved below those, they would be passed as null, or as
        // the instances of an earlier run.
        Resource = new ResourceComponent();
        Scene = new SceneComponent(Resource);
        Setting = new SettingHelper(store);
        UI = new UIComponent(Resource, Event, Constant.UIGroup.Default, Constant.UIGroup.Dialog, Constant.UIGroup.Top);
        Entity = new EntityComponent(
            Resource,
            Event,
            Constant.Configs.EntityGroupName_Background,
            Constant.Configs.EntityGroupName_Trainees,
            Constant.Configs.EntityGroupName_Effects
        );
        BuildData = new BuildDataComponent();
        MobileSDK = new MobileSDKComponent();
        ResourceCache = new ResourceCacheComponent();
        Task = new TaskComponent();
        // The camera joins the stage as well as the registry, so the Stage.Clear in
        // GameApp.Dispose concerns it too.
        Stage.World.Add(MoveCamera = new KVCamera());
    }

    /// <summary>
    /// Expects a fully filled host. StartState runs first because the rest builds on its services.
    /// </summary>
    internal static void Start(GameHost host)
    {
        StartState(host.Store);
        DataFolder = host.DataFolder;
        DamagedAccounts = host.DamagedAccounts;
        // The host's culture only sets the starting language; ProcedureLaunch replaces it when a
        // language has been saved.
        Localization = new LocalizationComponent(AssetUtility.TextsDir, Languages.ForCulture(host.SystemCulture));
        Sound = new SoundComponent(host.Audio);
        WebRequest = new WebRequestComponent(host.Http);
        // Takes the WebRequest made just above, and then supplies Cloud, so these three lines must
        // keep their order.
        Sdk = new SdkComponent(host.Online, WebRequest);
        Cloud = Sdk.Cloud;
        // ChangeState names a procedure by its type alone; the instances are these, so a new
        // procedure has to be listed here. Each one is reused when entered again, and must
        // therefore reset its fields in OnEnter.
        Procedure = new ProcedureComponent(
            new ProcedureLaunch(),
            new ProcedureSplash(),
            new ProcedurePreload(),
            new ProcedureLogin(),
            new ProcedureChangeScene(),
            new ProcedureMain()
        );
    }
}
