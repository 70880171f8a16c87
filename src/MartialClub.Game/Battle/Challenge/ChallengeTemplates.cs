namespace MartialClub.Game;

/// <summary>The forms of the kick challenge.</summary>
internal static class ChallengeTemplates
{
    public static void Register()
    {
        Templates.Form<ChallengeForm>();
        Templates.Form<ChallengeWinForm>();
        Templates.Form<ChallengeLoseForm>();
    }
}
