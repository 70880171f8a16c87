/*
 * Registers the battle's forms and its board with Templates, which must happen before the battle
 * mode opens or shows them.
 */
namespace MartialClub.Game;

internal static class BattleModeTemplates
{
    public static void Register()
    {
        Templates.Form<BattleForm>();
        Templates.Form<BattleContainerForm>();
        Templates.Form<GradeCollectForm>();
        Templates.Form<BattleInfoForm>();
        Templates.Form<NewGradeForm>();
        Templates.Entity(nameof(BattleField), BattleField.Template);
    }
}
