namespace MartialClub.Tools;

/// <summary>
/// Taps where a pointing hand's fingertip is, whoever shows the hand, unless what is there is a price that the player
/// cannot pay yet or a button that takes no taps.
/// </summary>
public sealed class HandPolicy : IPolicy
{
    public bool TryAct(Player player)
    {
        foreach (var (point, hit) in Sight.Pointed())
        {
            var button = hit as Button ?? hit.FindAbove<Button>();
            if (button is TextButton { Greyed: true } or { Interactable: false })
                continue;
            player.TapAt(point, $"where the hand points ({hit})");
            return true;
        }
        return false;
    }
}
