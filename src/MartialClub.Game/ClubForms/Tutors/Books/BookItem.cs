/*
 * A book's row with a choose button, and a cover for a book that can't be taken. A click fires
 * BookItemSelectedArgs with the row's book, so SetData has to have run before it.
 */
namespace MartialClub.Game;

/// <summary>A book that may be taken along to an exercise.</summary>
public sealed class BookItem : BookCell
{
    private static readonly Color s_Locked = Color.Hex(0x6a6a6a, 100 / 255f);

    private readonly Node m_LockText;
    private readonly Text m_ConditionText;
    private readonly Node m_NotEnoughText;

    public BookItem()
    {
        Add(
            BtnChoose = TutorKit.RowButton("Tutors_Choose"),
            LockPanel = TutorKit.RowCover(
                m_LockText = Kit.Icon("U_Lock", 52).At(0, 54),
                m_ConditionText = Kit.Label("Tutors_WinToOpen", Styles.Soft.Sized(30), 224, 110).At(0, -26),
                m_NotEnoughText = Kit.Label("Tutors_NoneLeft", Styles.Soft, 216, 150)
            )
        );
        BtnChoose.Clicked += () => Fire(BookItemSelectedArgs.Fill(Book!));
    }

    public Button BtnChoose { get; }
    public Node LockPanel { get; }

    public void SetData(DRBook book)
    {
        ShowBook(book);
        // The cover goes by the count, its contents by whether the book is obtained: an obtained
        // book with 0 left shows the none-left text, while one not yet obtained shows the lock and
        // the condition, and also loses its count and effect.
        LockPanel.Active = book.Count == 0;
        CountText.Parent!.Active = Effect.Active = m_NotEnoughText.Active = book.IsObtained;
        m_LockText.Active = m_ConditionText.Active = !book.IsObtained;
        TutorKit.ShowUnlockBattle(m_ConditionText, book);
        Icon.Color = book.IsObtained ? Color.White : s_Locked;
    }

    public Vector2 GetBtnChoosePosition() => BaseAnimateForm.HandPosition(BtnChoose);

    protected override GameEventArgs CreateDataSourceArgs(int index) => BookItemDataSourceArgs.Fill(index);
}
