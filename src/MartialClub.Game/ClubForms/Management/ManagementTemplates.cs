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
    }
}
