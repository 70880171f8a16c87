namespace MartialClub.Game;

internal static class HudTemplates
{
    public static void Register()
    {
        GameEntry.Resource.Register(AssetUtility.GetUIFormAsset(PointingHand.AssetName), () => new PointingHand());
        Templates.Form<SourceBarForm>();
        Templates.Form<GameForm>();
    }
}
