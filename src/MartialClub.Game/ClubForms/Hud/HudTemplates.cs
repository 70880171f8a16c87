/*
 * Registers what creates the pointing hand, under its own asset path, and the templates of four
 * forms.
 */
namespace MartialClub.Game;

internal static class HudTemplates
{
    public static void Register()
    {
        GameEntry.Resource.Register(AssetUtility.GetUIFormAsset(PointingHand.AssetName), () => new PointingHand());
        Templates.Form<GameForm>();
        Templates.Form<SourceBarForm>();
        Templates.Form<GameInfoForm>();
        Templates.Form<TargetTipForm>();
    }
}
