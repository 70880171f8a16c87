namespace MartialClub.Tools;

/// <summary>Goes on where the tutorial's tip asks for a tap anywhere, once it has been read.</summary>
public sealed class GuidePolicy : IPolicy
{
    public bool TryAct(Player player)
    {
        if (Sight.Form<GuideForm>() is not { HasClickAction: true } overlay || overlay.TxtTip.Revealed < 1)
            return false;
        player.TapAt(overlay.TxtTip.WorldRect.Center, "the tutorial's tip, which asks for a tap");
        return true;
    }
}
