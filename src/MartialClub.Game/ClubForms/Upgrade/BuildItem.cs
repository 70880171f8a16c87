/*
 * Shows one arena as a card that carries either a price button or an owned mark. The build form
 * fills it through OnShow and handles the clicks on BuyButton; the card itself sells nothing.
 * OnShow has to come before any use of IsOwned, which reads Build.
 */
namespace MartialClub.Game;

/// <summary>An arena on offer in the build form.</summary>
public sealed class BuildItem : GameNode
{
    public static readonly Vector2 CellSize = new(422, 490);

    private readonly Text m_TxtTitle;
    private readonly Image m_ImgIcon;
    private readonly Node m_PanelUnlocked;

    public BuildItem() =>
        this.Sized(CellSize.X, CellSize.Y)
            .With(
                Kit.Card(CellSize.X, CellSize.Y),
                Kit.Panel(382, 250).At(Anchor.Top, 0, -20).With(m_ImgIcon = Kit.Picture(null, 350, 230)),
                m_TxtTitle = Kit.Label(null, Styles.Heading.Sized(38), 390, 72).At(Anchor.Top, 0, -272),
                BuyButton = Kit.PriceButton(Currency.Coin, 310, 116).At(Anchor.Bottom, 0, 28),
                m_PanelUnlocked = Kit.Amount("Hud_Done", Kit.Inline("Build_Owned", Styles.Gain.Sized(44)))
                    .At(Anchor.Bottom, 0, 56)
            );

    public DRBuild Build { get; private set; } = null!;

    public PriceButton BuyButton { get; }

    /// <summary>
    /// Asked of the club at each call, by type, whatever the slot.
    /// </summary>
    public bool IsOwned => GameController.Instance.ClubInfo.HasArena(Build.Type);

    public void OnShow(DRBuild build)
    {
        Build = build;
        m_TxtTitle.SetTerm(build.Name);
        m_ImgIcon.Sprite = Sprites.UI(build.Icon);
        UpdateUI();
    }

    /// <summary>
    /// The middle of the button's right edge: a button from x 100 to 410, centred at y 50, gives
    /// (410, 50).
    /// </summary>
    public Vector2 GetTouchPosition() => BuyButton.WorldRect.Center with { X = BuyButton.WorldRect.Max.X };

    protected override void OnEnable() => Listen<CoinChangedEventArgs>((_, _) => UpdateUI());

    private void UpdateUI()
    {
        (m_PanelUnlocked.Active, BuyButton.Active) = (IsOwned, !IsOwned);
        BuyButton.SetPrice(Build.Cost, GameController.Instance.Coins);
    }
}
