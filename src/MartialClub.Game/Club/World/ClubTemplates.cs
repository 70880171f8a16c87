/*
 * Registers the entity templates of the club settings, the statue and the guide hand, building
 * each layout on demand.
 */
namespace MartialClub.Game;

internal static class ClubTemplates
{
    public static void Register()
    {
        foreach (var setting in ClubSetting.All)
            Templates.Entity(setting.AssetName, () => new ClubLayout(setting).Build());
        Templates.Entity(nameof(Statue), Statue.Template);
        Templates.Entity(nameof(GuideHand), GuideHand.Template);
    }
}
