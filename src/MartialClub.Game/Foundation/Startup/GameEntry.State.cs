namespace MartialClub.Game;

public static partial class GameEntry
{
    public static SettingHelper Setting { get; private set; } = null!;

    public static MobileSDKComponent MobileSDK { get; private set; } = null!;

    public static TaskComponent Task { get; private set; } = null!;

    /// <summary>Makes the services that stand on the saved state. The caller updates and disposes the store.</summary>
    public static void StartState(PreferenceStore store)
    {
        Setting = new SettingHelper(store);
        MobileSDK = new MobileSDKComponent();
        Task = new TaskComponent();
    }
}
