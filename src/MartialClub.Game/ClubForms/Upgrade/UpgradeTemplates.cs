/*
 * Registers the building, exercise, reception and recruiting forms as templates in one call.
 */
namespace MartialClub.Game;

internal static class UpgradeTemplates
{
    public static void Register()
    {
        Templates.Form<BuildForm>();
        Templates.Form<ExerciseUpgradeForm>();
        Templates.Form<ReceptionUpgradeForm>();
        Templates.Form<RecruitUpgradeForm>();
    }
}
