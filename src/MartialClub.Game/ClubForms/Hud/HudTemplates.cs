namespace MartialClub.Game;

internal static class HudTemplates
{
    public static void Register()
    {
        Templates.Form<GameForm>();
        Templates.Form<SourceBarForm>();
    }
}
