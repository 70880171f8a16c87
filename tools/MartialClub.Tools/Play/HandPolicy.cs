namespace MartialClub.Tools;

/// <summary>Taps what a pointing hand shows, unless it is a price that the player cannot pay yet.</summary>
public sealed class HandPolicy : IPolicy
{
    public bool TryAct(Player player)
    {
        if (Sight.PointedAt() is not { } target || target is TextButton { Greyed: true })
            return false;
        if (target is Button button && !button.Interactable)
            return false;
        player.Tap(target, "where the hand points");
        return true;
    }
}
