/*
 * Hands both task form types to Templates.Form, by type argument alone.
 */
namespace MartialClub.Game;

internal static class TaskTemplates
{
    public static void Register()
    {
        Templates.Form<TaskOldForm>();
        Templates.Form<TaskForm>();
    }
}
