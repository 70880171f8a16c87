namespace MartialClub.Game;

/// <summary>Starts a copy: a book, then a tutor. The choice of book is saved until a tutor takes it to a desk.</summary>
public sealed class CopyBookForm : WriterListForm
{
    private readonly BookSlot m_Slot = new();
    private DRBook? m_ChooseBookData;

    public CopyBookForm()
    {
        LayOut(m_Slot);
        // The slot shows the book itself; its time and gain say the rest.
        NameText.Active = false;
        // Choosing and dropping a book answer with the slot itself, without a click.
        AddButton.Silent = RemoveButton.Silent = true;
    }

    public KitButton AddButton => m_Slot.AddButton;
    public KitButton RemoveButton => m_Slot.RemoveButton;
    public bool BookChoosed => m_ChooseBookData != null;

    public Vector2 GetBtnAddPosition() => HandPosition(AddButton);

    protected override void OnInit()
    {
        base.OnInit();
        AddButton.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.ChooseBookForm);
        RemoveButton.Clicked += () =>
        {
            SettingExtension.SetChoosePreCopyBookId(0);
            ShowBook(null);
        };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<ChooseBookArgs>((_, e) => ShowBook(e.BookData));
        ShowBook(DRBook.Table.GetDataRow(SettingExtension.GetChoosePreCopyBookId()));
    }

    protected override bool CanStart => m_ChooseBookData != null;

    protected override void OnItemSelected(DRTutor tutor)
    {
        if (m_ChooseBookData == null)
        {
            GameEntry.UI.ShowMessageForm("Write_BookTip");
            return;
        }

        StartWriting(tutor, m_ChooseBookData);
    }

    protected override void OnWritingSaved() => SettingExtension.SetChoosePreCopyBookId(0);

    private void ShowBook(DRBook? book)
    {
        m_ChooseBookData = book;
        m_Slot.Show(book);
        ShowCanStart();
        // Without a book the desk would take no time and teach nothing: both read 0.
        DurationText.SetParameterValueInt(book == null ? 0 : book.Time / 60);
        Effect.Show(book);
    }
}
