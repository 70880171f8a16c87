namespace MartialClub.Game;

/// <summary>Announces, once, the book whose first copy a battle has given.</summary>
public sealed class NewBookForm : VellumForm
{
    private readonly Showcase m_Showcase;
    private readonly Image m_Icon;
    private readonly Text m_DescText;
    private readonly BookEffect m_Effect;

    public NewBookForm() =>
        Add(
            m_Showcase = new Showcase(
                "Tutors_NewBook",
                m_Icon = Kit.Icon(null, 460),
                Kit.Column(
                    gap: 18,
                    NameText = Kit.Label(null, Styles.Heading.Sized(58), 780),
                    m_DescText = Kit.Label(null, Styles.Soft, 760, 130),
                    Kit.Panel(400, 100).With(m_Effect = new BookEffect(Styles.Gain.Sized(46), 320))
                ),
                CloseButton = Kit.Button("Tutors_Take", width: 420),
                Constant.Sound.GetNewBook
            )
        );

    public Text NameText { get; }
    public Button CloseButton { get; }
    public Text EffectText => m_Effect.ValueText;

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit() =>
        CloseButton.Clicked += () =>
        {
            AcceptsInput = false;
            m_Showcase.FadeOut(Close);
        };

    protected override void OnOpen(object? userData)
    {
        var book = DRBook.Table[Utilities.UnlockBookId];
        Utilities.UnlockBookId = -1;
        m_Icon.Sprite = Sprites.UI(book.Icon);
        NameText.SetTerm(book.Name);
        m_DescText.SetTerm(book.Des);
        m_Effect.ShowAmount(book);
        m_Showcase.Open();
    }
}
