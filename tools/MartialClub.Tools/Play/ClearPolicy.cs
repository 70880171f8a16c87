using System.Reflection;

namespace MartialClub.Tools;

/// <summary>
/// Deals with whatever the game put in front of the club that no other part wants: takes the best reward it offers
/// (an advert's, which the host grants at once), reads on, or closes it. A form that will not go is a stall.
/// </summary>
public sealed class ClearPolicy : IPolicy
{
    private const int MostTriesOnOneForm = 40;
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
    private int m_Tries;

    public bool TryAct(Player player)
    {
        if (Sight.Foreground.FirstOrDefault() is not { } form)
        {
            m_Form = null;
            return false;
        }

        if (form != m_Form)
            (m_Form, m_Tries) = (form, 0);
        if (++m_Tries > MostTriesOnOneForm)
            throw new PlayException($"{form.GetType().Name} does not go away.");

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
