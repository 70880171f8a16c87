using System.Reflection;

namespace MartialClub.Tools;

/// <summary>
/// Deals with whatever the game put in front of the club that no other part wants: takes the best reward it offers
/// (an advert's, which the host grants at once), reads on, or closes it. A form that stays in front for ten minutes
/// of play is a stall.
/// </summary>
public sealed class ClearPolicy : IPolicy
{
    // Also catches a form that is closed and opened again and again, since the same form counts on.
    private const double LongestOnOneFormSeconds = 600;
    private const float SettleSeconds = 1;

    // The ways out of a form, the best first: the bigger reward, then taking it, then reading on, then leaving.
    private static readonly string[] s_WayOuts =
    [
        "BtnAdClaim",
        "AdButton",
        "BtnClaim",
        "ClaimButton",
        "RewardButton",
        "BtnReceive",
        "ConfirmButton",
        "BtnConfirm",
        "ConfirmBtn",
        "BtnSkip",
        "CloseButton",
        "BtnClose",
        "BtnBack",
    ];

    private UIFormLogic? m_Form;
    private double m_Since;

    public bool TryAct(Player player)
    {
        if (Sight.Foreground.FirstOrDefault() is not { } form)
        {
            m_Form = null;
            return false;
        }

        if (form != m_Form)
            (m_Form, m_Since) = (form, player.Played);
        if (player.Played - m_Since > LongestOnOneFormSeconds)
            throw new PlayException(
                $"{form.GetType().Name} has stood in front for {LongestOnOneFormSeconds / 60:0} minutes."
            );

        if (form is BaseAnimateForm { IsAtRest: false })
            player.Wait(SettleSeconds, $"{form.GetType().Name} to come to rest");
        else if (WayOut(form) is { } exit)
            player.Tap(exit.Button, $"{exit.Name} of {form.GetType().Name}");
        else
            player.Wait(SettleSeconds, $"{form.GetType().Name} offers no way out yet");
        return true;
    }

    private static (Button Button, string Name)? WayOut(UIFormLogic form)
    {
        var type = form.GetType();
        foreach (string name in s_WayOuts)
        {
            if (
                type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(form) is Button button
                && Sight.CanUse(button)
            )
                return (button, name);
        }
        return null;
    }
}
