/*
 * Hands GuideForm to Templates when Register is called, as a form.
 */
namespace MartialClub.Game;

internal static class TutorialTemplates
{
    public static void Register() => Templates.Form<GuideForm>();
}
