/*
 * Lets the player add a book to an exercise, shows how it changes the time and the experience, and
 * starts the exercise once a tutor is picked. Opening clears the book, then hands the free tutors
 * to OpenList, whose cells ask for their entries by event and are answered through Fill. Choosing
 * or removing a book goes through ChangeBook, which updates the header and refills the cells.
 * AddBook is the state they share.
 */
namespace MartialClub.Game;

/// <summary>Starts an exercise: perhaps a book, then a tutor. Nothing is spent until the tutor is picked.</summary>
public sealed partial class RoleChooseForm : ListForm<RoleItem, DRTutor>
{
    private const float RollNumberDuration = 0.5f;

    private RoleChooseFormData m_Data = null!;

    public DRBook? AddBook { get; private set; }

    public Button BtnAdd => m_Slot.AddButton;
    public Button RevertButton => m_Slot.RemoveButton;

    public RoleItem? GetFirstRoleItem() => ScrollView.Cells.FirstOrDefault();

    public Vector2 GetBtnAddPosition() => HandPosition(BtnAdd);

    protected override void OnInit()
    {
        base.OnInit();
        BtnAdd.Clicked += OnAddClicked;
        RevertButton.Clicked += () => ChangeBook(null);
    }

    protected override void OnOpen(object? userData)
    {
        (m_Data, AddBook) = ((RoleChooseFormData)userData!, null);
        Listen<BookItemSelectedArgs>((_, e) => ChangeBook(e.BookData));
        Listen<RoleItemSelectedArgs>(OnItemSelected);
        m_TitleText.SetParameterValueString(m_Data.PosString);
        ChangeBook(null);
        OpenList<RoleItemDataSourceArgs>(DRTutor.GetFreeTutors());
    }

    protected override void Fill(RoleItem cell, DRTutor entry) => cell.SetData(entry, AddBook);

    private static bool HasBook() => DRBook.Table.Any(book => book.Count > 0);

    private static void OnAddClicked()
    {
        if (HasBook())
            GameEntry.UI.OpenUIForm(UIFormId.BookForm);
        else
            GameEntry.UI.ShowMessageForm("Tips_NoBook");
    }

    private void ChangeBook(DRBook? book)
    {
        // Comes before AddBook is replaced, since the old book gives the number that the count
        // starts from. On opening both are null, so it counts from a value to itself.
        RollNumber(AddAttrText, Exercising.ExpWith(AddBook), Exercising.ExpWith(book));
        AddBook = book;
        // Held at zero should the saving exceed the time: 30 minutes less 45 shows 0, not -15.
        CdText.SetParameterValueInt(Math.Max(m_Data.CdInMinutes - Exercising.MinutesSavedBy(book), 0));
        m_BookText.SetTerm(book?.Name ?? "Tutors_BookOptional");
        m_Slot.Show(book, inviting: HasBook());
        if (book != null)
            m_AddBookPS.Play();
        // Runs after AddBook is set, because Fill passes that book to each cell's bar.
        Refill();
    }

    private static void RollNumber(Text text, int start, int end)
    {
        // An unfinished count would go on writing its own values over those of the new one.
        text.StopOneOffTweens();
        text.SetParameterValueInt(start);
        // A steady count, showing the whole part, that ends on the end value.
        text.Play(
            Tween
                .Number(start, end, RollNumberDuration, value => text.SetParameterValueInt((int)value))
                .Eased(Ease.Linear)
        );
    }

    private void OnItemSelected(object? sender, RoleItemSelectedArgs e)
    {
        // Looked up before the closing, since OnClose empties Entries.
        var tutor = Entries[e.Index];
        Exercising.Start(m_Data.Position, tutor, AddBook);
        Fire(RoleExerciseArgs.Fill(m_Data.Position, tutor, AddBook));
        AnimateClose();
    }
}
