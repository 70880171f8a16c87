/*
 * Fixes the currency and the amount when the form opens, shows them, and hands the same pair to a
 * gift boy entity once the offer is accepted. The base class reads IsFree to choose between
 * granting at once and asking for an advert first, and it clears the setting when the free use is
 * spent. Grant adds no money itself: the amount travels in the entity's data.
 */
namespace MartialClub.Game;

/// <summary>Offers coins or jade, which the gift boy then carries in. Its open data is the <see cref="Currency"/>.</summary>
public sealed class WindfallForm : OfferForm
{
    private readonly Image m_ImgIcon;
    private readonly Image m_ImgCoin;
    private readonly Text m_TxtCoin;
    private Currency m_Currency;
    private double m_Coin;

    public WindfallForm()
        : this(Kit.Icon(null, 280), Kit.Icon(null, 80), Kit.Inline(null, Styles.Amount)) { }

    /// <summary>
    /// Takes the three nodes as parameters so that they can go into the tree for the base call and
    /// into the fields as well, since the fields cannot be touched before the base constructor has
    /// run.
    /// </summary>
    private WindfallForm(Image heap, Image icon, Text amount)
        : base(
            AdType.Windfall,
            "Offer_Windfall_Title",
            new Node().With(
                heap.At(-130, -10),
                Figures
                    .Picture(DRRole.First(DRRole.RoleType.GiftBoy), 1.8f, Constant.AnimationName.AnimationGiftBoyWalk)
                    .At(190, -135)
            ),
            Kit.Column(gap: 8, Kit.Label("Offer_Windfall_Desc", Styles.Body, 800, 110), Kit.Row(gap: 10, icon, amount))
        ) => (m_ImgIcon, m_ImgCoin, m_TxtCoin) = (heap, icon, amount);

    protected override bool IsFree
    {
        get => SettingExtension.IsWindfallFree();
        set => SettingExtension.SetIsWindfallFree(value);
    }

    protected override void OnOpen(object? userData)
    {
        // Throws if the form is opened without a Currency as its data.
        m_Currency = (Currency)userData!;
        // Jade is a fixed amount, while coins follow the club's revenue: 50 a minute with an
        // AD_Coin of 10 would offer 500.
        m_Coin =
            m_Currency == Currency.JadeCoin
                ? Param.Jade_Reward
                : GameController.Instance.CalSingleMinuteRevenue() * Param.AD_Coin;
        m_ImgIcon.Sprite = Sprites.UI(Kit.HeapOf(m_Currency));
        m_ImgCoin.Sprite = Sprites.UI(Kit.IconOf(m_Currency));
        m_TxtCoin.Value = Utilities.FormatFloatValue(m_Coin);
        base.OnOpen(userData);
    }

    protected override void Grant()
    {
        var role = DRRole.First(DRRole.RoleType.GiftBoy);
        GameEntry.Entity.ShowGiftBoy(
            new GiftBoyData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, m_Currency, m_Coin)
            {
                Position = GameController.Instance.GameScene!.Configs.GiftBoySpawnPosition.WorldPosition,
            }
        );
    }
}
