/*
 * Carries what the timed boost offers share: it builds the description and the minutes shown, and
 * on a grant starts the boost through StartBoost and then shows the notice.
 */
namespace MartialClub.Game;

/// <summary>Offers a boost that lasts some minutes.</summary>
/// <param name="name">The stem of the form's terms.</param>
public abstract class BoostOfferForm(AdType adType, string name, Node picture, int minutes, string noticeTerm)
    : OfferForm(adType, $"{name}_Title", picture, Details(name, minutes))
{
    protected abstract void StartBoost();

    protected sealed override void Grant()
    {
        StartBoost();
        GameEntry.UI.ShowMessageForm(noticeTerm);
    }

    /// <summary>
    /// Static, as it runs for the base constructor's arguments, before the instance can be used.
    /// </summary>
    private static Node Details(string name, int minutes)
    {
        var duration = Kit.Inline("Offer_Minutes", Styles.Gain.Sized(46));
        duration.SetParameterValueInt(minutes);
        return Kit.Column(gap: 8, Kit.Label($"{name}_Desc", Styles.Body, 800, 110), Kit.Amount("U_Time", duration));
    }
}
