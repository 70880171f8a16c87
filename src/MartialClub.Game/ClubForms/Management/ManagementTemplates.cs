/*
 * Registers the forms of the management screens with Templates, one call for each form type, so a
 * form added to these screens gets its own line in Register.
 */
namespace MartialClub.Game;

internal static class ManagementTemplates
{
    public static void Register()
    {
        Templates.Form<MapForm>();
        Templates.Form<ConfirmForm>();
        Templates.Form<PersonSwichForm>();
        Templates.Form<MoreRecruitForm>();
        Templates.Form<CuratorForm>();
        Templates.Form<MentorForm>();
        Templates.Form<LibraryForm>();
        Templates.Form<NewAnimationForm>();
        Templates.Form<SculptureForm>();
        Templates.Form<SculptureInfoForm>();
        Templates.Form<TreasureUpgradeForm>();
        Templates.Form<TreasureRewardForm>();
        Templates.Form<NewTreasureForm>();
    }
}
