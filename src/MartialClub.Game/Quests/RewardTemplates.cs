/*
 * Registers the story, offer and reward forms with Templates, one generic call for each form type,
 * so a new form of this group needs its own line in Register.
 */
namespace MartialClub.Game;

internal static class RewardTemplates
{
    public static void Register()
    {
        Templates.Form<MainStoryForm>();
        Templates.Form<StoryForm>();
        Templates.Form<TaskStoryForm>();
        Templates.Form<DoubleIncomeForm>();
        Templates.Form<DoubleStudyForm>();
        Templates.Form<FastRegisterForm>();
        Templates.Form<RemedyForm>();
        Templates.Form<WindfallForm>();
        Templates.Form<OfflineForm>();
        Templates.Form<ThreeDayRewardForm>();
        Templates.Form<AdAccumulateForm>();
    }
}
