using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>
/// Takes the offers of the main screen: boosts and windfalls in the right-hand column, the double income, the login
/// calendar and the tally of adverts. The adverts behind them are granted at once.
/// </summary>
public sealed class OfferPolicy : IPolicy
{
    private const float SecondsBetweenLooks = 120;

    private double m_NextLook;

    public bool TryAct(Player player)
    {
        if (Sight.Form<OfferForm>() is { IsAtRest: true } offer && Sight.CanUse(offer.BtnAd))
        {
            player.Tap(offer.BtnAd, $"accept {offer.GetType().Name}");
            return true;
        }

        // An offer opened as a tutorial step begins would be stranded under its overlay.
        if (!Sight.IsHome || Sight.Hud is not { } hud || SettingExtension.GetStepId() < GuideStep.End)
            return false;
        var boost = hud
            .ShownAdButtons.Append(hud.IncomeItem)
            .FirstOrDefault(button => button is not CountDownItem { Counting: true } && Sight.CanUse(button));
        if (boost != null)
        {
            player.Tap(boost, $"the offer {boost.Name}");
            return true;
        }

        if (player.Played < m_NextLook)
            return false;
        m_NextLook = player.Played + SecondsBetweenLooks;
        foreach (var button in (Button[])[hud.BtnThreeDayReward, hud.AdAccumulateButton])
        {
            if (Sight.CanUse(button))
            {
                player.Tap(button, button.Name);
                return true;
            }
        }
        return false;
    }
}
