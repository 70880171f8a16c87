/*
 * Shows the jade and books that a raid pays, and pays them when the player claims. OnInit wires
 * the advert button, and OnOpen takes the raid's row, rolls the book count and fills in both the
 * plain and the advert amounts. The claims shown go through Claim: AdEvent calls it with
 * AdMultiple once the advert has played, and a subclass may call it with its own multiple. OnClose
 * then empties the raid's fields, so a form that is not open has nothing to pay.
 */
namespace MartialClub.Game;

/// <summary>
/// The reward at the end of a raid: jade and perhaps books, more of both for an advert. Each opening pays once,
/// whichever way the form is left.
/// </summary>
public abstract class RobberRewardForm : BaseAnimateForm, IAdSource
{
    private readonly AdType m_AdType;
    private readonly int m_JadeSource;
    private readonly Image m_ImgBook;
    private readonly Image m_ImgMoreBook;
    private DRRobberLayout? m_RobberLayout;
    private int m_BookId;
    private int m_BookCount;
    private bool m_Claimed;

    protected RobberRewardForm(string title, Node picture, string description, AdType adType, int jadeSource)
    {
        (m_AdType, m_JadeSource) = (adType, jadeSource);
        // The fields and get-only properties are assigned inside this expression, as the popup's
        // tree is built. The amounts start with no text and the multiple with 2; OnOpen overwrites
        // them from the raid's row.
        Add(
            Kit.Popup(
                title,
                Kit.Column(
                    gap: 24,
                    Kit.Showcase(picture, height: 360),
                    Kit.Label(description, Styles.Body, Kit.ContentWidth, 110),
                    Kit.Row(
                        gap: 60,
                        Kit.Amount("U_Jade", TxtJadeCoin = Kit.Inline(null, Styles.Amount)),
                        Kit.Row(gap: 10, m_ImgBook = Kit.Icon("U_Book", 96), TxtBook = Kit.Inline(null, Styles.Amount))
                    ),
                    Kit.Row(
                        gap: 10,
                        BtnAdClaim = Kit.BonusButton("Robber_ClaimMore", 480, 136)
                            .With(
                                Kit.Pays(
                                    320,
                                    Kit.Amount("U_Jade", TxtMoreJadeCoin = Kit.Inline(null, Kit.PaysStyle)),
                                    Kit.Row(
                                        gap: 6,
                                        m_ImgMoreBook = Kit.Icon("U_Book", 48),
                                        TxtMoreBook = Kit.Inline(null, Kit.PaysStyle)
                                    )
                                )
                            ),
                        TxtMultiple = Kit.Times(2)
                    ),
                    Kit.Label("Robber_CloseTakes", Styles.Soft, Kit.ContentWidth, 50)
                )
            )
        );
    }

    public Button BtnAdClaim { get; }
    public Text TxtJadeCoin { get; }
    public Text TxtBook { get; }
    public Text TxtMultiple { get; }

    /// <summary>What the advert's claim pays.</summary>
    public Text TxtMoreJadeCoin { get; }
    public Text TxtMoreBook { get; }

    /// <summary>The reward for an advert is this many times the plain one.</summary>
    protected abstract float AdMultiple { get; }

    public void AdEvent(bool played, AdType adType)
    {
        // An advert that was not played, or one of another type, changes nothing: the form stays
        // open and unclaimed.
        if (played && adType == m_AdType)
            Claim(AdMultiple);
    }

    public void Claim(float multiple)
    {
        // The layout is null before OnOpen and after OnClose, so an advert event that arrives then
        // pays nothing.
        if (m_Claimed || m_RobberLayout == null)
            return;
        // Set before anything is paid, so that a second call made during the steps below, or while
        // the form animates shut, stops at the check above.
        m_Claimed = true;
        double jade = Amount.WholeJade(m_RobberLayout.Reward, multiple);
        GameController.Instance.AddJadeCoin(jade, m_JadeSource);
        int books = Books(multiple);
        if (books > 0)
            SettingExtension.SetBookCount(m_BookId, SettingExtension.GetBookCount(m_BookId) + books);
        // This must come before the form closes, since OnClose resets the book id to 0.
        GameEntry.UI.ShowMessageForm(0, jade, m_BookId, books);
        OnClaimed();
        AnimateClose();
    }

    /// <summary>
    /// Rounds to whole books: 2 books at 1.2 make 2.4, which pays 2. Without a book, or with a
    /// count of 0, the result is 0 and Claim leaves the stock alone.
    /// </summary>
    private int Books(float multiple) =>
        m_BookId != 0 && m_BookCount > 0 ? Maths.RoundToInt(m_BookCount * multiple) : 0;

    public virtual void OnBtnAdClaimClicked() => GameEntry.MobileSDK.ShowRewardVideo(this, m_AdType);

    protected virtual void OnClaimed() { }

    /// <summary>Whether the advert button is reported as shown.</summary>
    protected virtual bool ReportsAdButton => true;

    protected override void OnInit()
    {
        base.OnInit();
        BtnAdClaim.Clicked += OnBtnAdClaimClicked;
    }

    protected override void OnOpen(object? userData)
    {
        // The opener must pass a DRRobberLayout, as the amounts below are read from it at once.
        m_RobberLayout = (DRRobberLayout)userData!;
        m_Claimed = false;
        TxtJadeCoin.Value = Utilities.FormatFloatValue(Amount.WholeJade(m_RobberLayout.Reward));
        TxtMoreJadeCoin.Value = Utilities.FormatFloatValue(Amount.WholeJade(m_RobberLayout.Reward, AdMultiple));
        TxtMultiple.Value = $"×{Utilities.FormatFloatValue(AdMultiple)}";
        // The count is rolled once an opening and kept, so the labels and Claim agree. Max + 1 is
        // passed so that Max can be rolled too: 1 to 3 books asks for Range(1, 4).
        if (m_RobberLayout.GetBookReward() is { } book)
        {
            (m_BookId, m_BookCount) = (book.Id, Chance.Range(book.Min, book.Max + 1));
            m_ImgBook.Sprite = Sprites.UI(DRBook.Table[book.Id].Icon);
            m_ImgMoreBook.Sprite = m_ImgBook.Sprite;
            TxtBook.Value = $"x{m_BookCount}";
            TxtMoreBook.Value = $"x{Books(AdMultiple)}";
        }
        else
            (m_BookId, m_BookCount) = (0, 0);
        // Without a book the texts and icons keep their previous contents, so their rows are
        // hidden instead.
        TxtBook.Parent!.Active = TxtMoreBook.Parent!.Active = m_BookId != 0;
        AnimateOpen();
        if (ReportsAdButton)
            GameEntry.MobileSDK.ReportRewardButtonShow(m_AdType, BtnAdClaim);
    }

    protected override void OnClose(bool isShutdown) => (m_RobberLayout, m_BookId, m_BookCount) = (null, 0, 0);
}
