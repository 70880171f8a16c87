namespace MartialClub.Game;

/// <summary>Tops the coins up when the player cannot pay for something.</summary>
public sealed class RemedyForm : OfferForm
{
    private readonly Text m_TxtCoin;
    private double m_Coin;

    public RemedyForm()
        : this(Kit.Inline(null, Styles.Amount)) { }

    private RemedyForm(Text amount)
        : base(
            AdType.Remedy,
            "Offer_Remedy_Title",
            new Node().With(
                Kit.Picture("Story_Ling", 270, 360).At(-170, -6),
                Kit.Icon("Reward_Purse", 260).At(140, -10)
            ),
            Kit.Column(gap: 8, Kit.Label("Offer_Remedy_Desc", Styles.Body, 800, 110), Kit.Amount("U_Coin0", amount))
        ) => m_TxtCoin = amount;

    protected override void OnOpen(object? userData)
    {
        m_Coin = GameController.Instance.CalSingleMinuteRevenue() * Param.AD_Remedy;
        m_TxtCoin.Value = Utilities.FormatFloatValue(m_Coin);
        base.OnOpen(userData);
    }

    protected override void Grant()
    {
        // Counted when the advert has played: a form opened before midnight adds to the new day's count from 0.
        SettingExtension.SetAdRemedyTimes(SettingExtension.GetAdRemedyTimes() + 1);
        GameController.Instance.AddCoin(m_Coin, showTip: true);
    }
}
