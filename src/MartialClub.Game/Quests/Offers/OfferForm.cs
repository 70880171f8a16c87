namespace MartialClub.Game;

/// <summary>A pop-up that offers one thing for a rewarded advert, perhaps for free the first time.</summary>
public abstract class OfferForm : BaseAnimateForm, IAdSource
{
    private readonly AdType m_AdType;

    /// <param name="picture">What is offered, on a stage of <see cref="Kit.Showcase"/>.</param>
    /// <param name="details">Under the picture: what it does, or how much it is.</param>
    protected OfferForm(AdType adType, string titleTerm, Node picture, Node details)
    {
        m_AdType = adType;
        Add(
            Kit.Popup(
                titleTerm,
                Kit.Column(gap: 28, Kit.Showcase(picture), details, BtnAd = Kit.BonusButton(null, 520))
            )
        );
        BtnAd.Clicked += OnBtnAdClicked;
    }

    public TextButton BtnAd { get; }

    /// <summary>Whether the first, free use is still to come.</summary>
    protected virtual bool IsFree
    {
        get => false;
        set { }
    }

    public void AdEvent(bool played, AdType adType)
    {
        if (played && adType == m_AdType)
            Accept();
    }

    protected override void OnOpen(object? userData)
    {
        BtnAd.Label.SetTerm(IsFree ? "Offer_Free" : "Offer_Accept");
        AnimateOpen();
        if (!IsFree)
            GameEntry.MobileSDK.ReportRewardButtonShow(m_AdType, BtnAd);
    }

    protected abstract void Grant();

    private void OnBtnAdClicked()
    {
        if (!IsFree)
        {
            GameEntry.MobileSDK.ShowRewardVideo(this, m_AdType);
            return;
        }

        IsFree = false;
        Accept();
    }

    private void Accept()
    {
        Grant();
        AnimateClose();
    }
}
