/*
 * Offers the double-income boost, leaving the details and the grant to BoostOfferForm and adding
 * the saved free flag, the call that starts the boost and the picture.
 */
namespace MartialClub.Game;

public sealed class DoubleIncomeForm()
    : BoostOfferForm(AdType.DoubleIncome, "Offer_DoubleIncome", Picture(), Param.DoubleIncome_Time, "Tips_DoubleIncome")
{
    protected override bool IsFree
    {
        get => SettingExtension.IsDoubleIncomeFree();
        set => SettingExtension.SetIsDoubleIncomeFree(value);
    }

    protected override void StartBoost() => GameController.Instance.StartDoubleIncome();

    private static Node Picture() =>
        new Node().With(
            Kit.Icon("Reward_Coins", 260).At(-120, 10),
            Kit.Icon("Reward_Coins", 300).At(90, -16),
            Kit.Times(2).At(270, 90)
        );
}
