namespace MartialClub.Game;

/// <summary>Hands over a finished copy, or two for an advert. Closed without taking it, the copy stays on its desk.</summary>
public sealed class DoubleBookForm : BaseAnimateForm, IAdSource
{
    private readonly Image m_Icon;
    private readonly Text m_NameText;
    private DoubleBookData m_Data = null!;

    public DoubleBookForm() =>
        Add(
            Kit.Popup(
                "Tutors_CopyDone",
                Kit.Column(
                    gap: 22,
                    Kit.Panel(760, 420)
                        .Clipping()
                        .With(Kit.Rays(620), m_Icon = Kit.Icon(null, 320).With(Kit.Pulse(1.05f, 0.9f))),
                    m_NameText = Kit.Label(null, Styles.Heading, 740),
                    BtnAd = Kit.BonusButton("Tutors_TakeTwo", width: 520, height: 136),
                    NormalButton = Kit.Button("Tutors_TakeOne", Tone.Plain, 380, 104)
                )
            )
        );

    public Button BtnAd { get; }
    public Button NormalButton { get; }

    public void AdEvent(bool played, AdType adType)
    {
        if (played && adType == AdType.DoubleBook)
            Claim(byAd: true);
    }

    public Vector2 GetBtnAdPosition() => TutorKit.HandAtCorner(BtnAd);

    protected override void OnInit()
    {
        base.OnInit();
        NormalButton.Clicked += () => Claim(byAd: false);
        BtnAd.Clicked += () =>
        {
            if (SettingExtension.GetStepId() == Constant.Configs.GuideStep.Write)
                Claim(byAd: true);
            else
                GameEntry.MobileSDK.ShowRewardVideo(this, AdType.DoubleBook);
        };
    }

    protected override void OnOpen(object? userData)
    {
        m_Data = (DoubleBookData)userData!;
        m_Icon.Sprite = Sprites.UI(m_Data.BookData.Icon);
        m_NameText.SetTerm(m_Data.BookData.Name);
        AnimateOpen();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.DoubleBook, BtnAd);
    }

    protected override void OnClose(bool isShutdown) => Fire(DoubleBookFormClosedArgs.Fill(m_Data.Position));

    private void Claim(bool byAd)
    {
        var (desk, book, writer) = m_Data;
        // The desk is cleared by the first take: a second press or a late advert must not pay again.
        if (!Writing.IsTaken(desk))
            return;
        int copies = byAd ? 2 : 1;
        GameEntry.Sound.PlayUISound(Constant.Sound.ClaimBook);
        GameEntry.UI.ShowMessageForm(0, 0, book.Id, copies);
        book.AddCopies(copies);
        // A writer already gone when the desk was last shown was let go by the desk itself, as its copy ended.
        Writing.Clear(desk, withWriter: writer != null);
        SettingExtension.SetBookCopyCount(SettingExtension.GetBookCopyCount() + copies);
        GameEntry.MobileSDK.SendEvent_BookGet(book.Id);
        AnimateClose();
    }
}
