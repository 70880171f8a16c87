/*
 * Lists the copyable books and reports the tapped one: its cell fires CopyBookItemSelectedArgs,
 * and OnItemSelected answers with ChooseBookArgs for the open CopyBookForm, saves the id for that
 * form's next opening, and closes.
 */
namespace MartialClub.Game;

/// <summary>Picks the book to copy.</summary>
public sealed class ChooseBookForm : ListForm<CopyBookItem, DRBook>
{
    public ChooseBookForm()
        : base(BookCell.Height, listHeight: 1230) => Add(Kit.Popup("Tutors_BooksTitle", ScrollView));

    public CopyBookItem? GetFirstCopyBookItem() => ScrollView.Cells.FirstOrDefault();

    protected override void OnOpen(object? userData)
    {
        Listen<CopyBookItemSelectedArgs>(OnItemSelected);
        // Books whose battle is not yet won are listed too; their cells show a lock instead of the
        // choose button.
        OpenList<CopyBookItemDataSourceArgs>([.. DRBook.Table.Where(book => book.IsCopyable)]);
    }

    protected override void Fill(CopyBookItem cell, DRBook entry) => cell.Refresh(entry);

    private void OnItemSelected(object? sender, CopyBookItemSelectedArgs e)
    {
        Fire(ChooseBookArgs.Fill(e.BookData));
        SettingExtension.SetChoosePreCopyBookId(e.BookData.Id);
        AnimateClose();
    }
}
