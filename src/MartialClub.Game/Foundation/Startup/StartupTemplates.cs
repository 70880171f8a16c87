namespace MartialClub.Game;

internal static class StartupTemplates
{
    public static void Register()
    {
        Templates.Scene(Constant.ProcedureData.SplashSceneName, () => new SplashForm());
        // All that the main scene shows are entities and forms.
        Templates.Scene(Constant.ProcedureData.MainSceneName, () => new Node(Constant.ProcedureData.MainSceneName));
        Templates.Form<LoadingForm>(Constant.ProcedureData.LoadingFormName);
        Templates.Form<MessageForm>();
    }
}
