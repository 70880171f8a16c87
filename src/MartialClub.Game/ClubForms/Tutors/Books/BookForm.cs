/*
 * Lists the table's books and closes once one is chosen; the choice itself travels in
 * BookItemSelectedArgs.
 */
namespace MartialClub.Game;

/// <summary>Picks the book for an exercise. It changes nothing itself.</summary>
public sealed class BookForm : ListForm<BookItem, DRBook>
{
    public BookForm()
        : base(BookCell.Height, listHeight: 1230) => Add(Kit.Popup("Tutors_BooksTitle", ScrollView));

    public BookItem? GetBookItem(DRBook book) => ScrollView.Cells.FirstOrDefault(cell => cell.Book?.Id == book.Id);

    protected override void OnOpen(object? userData)
    {
        Listen<BookItemSelectedArgs>((_, _) => AnimateClose());
        // False sorts before true, so obtained books come first, and the stable sort keeps the
        // table's order within each group.
        OpenList<BookItemDataSourceArgs>([.. DRBook.Table.OrderBy(book => !book.IsObtained)]);
    }

    protected override void Fill(BookItem cell, DRBook entry) => cell.SetData(entry);
}
