/*
 * Registers the three adventure map forms as templates.
 */
namespace MartialClub.Game;

internal static class MapTemplates
{
    public static void Register()
    {
        Templates.Form<AdventureMapForm>();
        Templates.Form<AdventureMapRewardForm>();
        Templates.Form<AdventureMapInfoForm>();
    }
}
