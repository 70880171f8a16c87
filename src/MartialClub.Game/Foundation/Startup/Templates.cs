/*
 * Registers factory functions with GameEntry.Resource under asset paths. RegisterAll runs the
 * Register method of each area; StartupTemplates, for one, calls back into Scene and Form here.
 * The helpers differ in the AssetUtility method that turns a bare name into a path, so a template
 * must be registered with the helper of its own kind to lie under the right path.
 */
namespace MartialClub.Game;

/// <summary>Every template, under its asset path. Each area lists its own in a class beside them.</summary>
public static class Templates
{
    /// <summary>
    /// An area left out of this list has its templates unregistered, even if its class exists.
    /// </summary>
    public static void RegisterAll()
    {
        StartupTemplates.Register();
        RewardTemplates.Register();
        ClubTemplates.Register();
        ArenaTemplates.Register();
        HudTemplates.Register();
        UpgradeTemplates.Register();
        TaskTemplates.Register();
        TutorTemplates.Register();
        ManagementTemplates.Register();
        AccountTemplates.Register();
        Figures.Register();
        EffectTemplates.Register();
        RunTemplates.Register();
        MapTemplates.Register();
        RobberTemplates.Register();
        ChallengeTemplates.Register();
        BattleModeTemplates.Register();
        TutorialTemplates.Register();
    }

    /// <param name="name">The asset name, where it is not the class's.</param>
    public static void Form<T>(string? name = null)
        where T : VellumForm, new() =>
        GameEntry.Resource.Register(AssetUtility.GetUIFormAsset(name ?? typeof(T).Name), () => new T());

    /// <summary>
    /// Takes the build function uncalled, so registering does not itself build a node.
    /// </summary>
    public static void Entity(string name, Func<Node> build) =>
        GameEntry.Resource.Register(AssetUtility.GetEntityAsset(name), build);

    public static void Effect(string name, Func<Node> build) =>
        GameEntry.Resource.Register(AssetUtility.GetEffectAssets(name), build);

    public static void Item(string name, Func<Node> build) =>
        GameEntry.Resource.Register(AssetUtility.GetUIItemAssets(name), build);

    public static void Scene(string name, Func<Node> build) =>
        GameEntry.Resource.Register(AssetUtility.GetSceneAsset(name), build);
}
