/*
 * Passes twelve form types, from the bar to the new-book pop-up, to Templates.Form as type
 * arguments in a single Register call; no form instance is handed over here.
 */
namespace MartialClub.Game;

internal static class TutorTemplates
{
    public static void Register()
    {
        Templates.Form<BarForm>();
        Templates.Form<TutorUnlockForm>();
        Templates.Form<ExcerciseForm>();
        Templates.Form<RoleChooseForm>();
        Templates.Form<BookForm>();
        Templates.Form<WriteForm>();
        Templates.Form<WriteRoleForm>();
        Templates.Form<CopyBookForm>();
        Templates.Form<ChooseBookForm>();
        Templates.Form<DoubleBookForm>();
        Templates.Form<CombineForm>();
        Templates.Form<NewBookForm>();
    }
}
