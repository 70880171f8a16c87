namespace MartialClub.Game;

/// <summary>A book that may be copied once its battle is won, whether or not the player holds a copy.</summary>
public sealed class CopyBookItem : BookCell
{
    private readonly Text m_TxtTime;
    private readonly Text m_TxtLock;

    public CopyBookItem()
    {
        Add(
            Kit.Amount("Write_Ink", m_TxtTime = Kit.Inline("Tutors_Minutes", TutorKit.Small))
                .At(Anchor.Left, TextLeft + 224, -82),
            BtnSelect = TutorKit.RowButton("Tutors_Choose"),
            TutorKit.RowCover(
                Kit.Icon("U_Lock", 52).At(0, 54),
                m_TxtLock = Kit.Label("Tutors_WinToOpen", Styles.Soft.Sized(30), 224, 110).At(0, -26)
            )
        );
        BtnSelect.Clicked += () => Fire(CopyBookItemSelectedArgs.Fill(Book!));
    }

    public Button BtnSelect { get; }

    public void Refresh(DRBook book)
    {
        ShowBook(book);
        m_TxtTime.SetParameterValueInt(book.Time / 60);
        // The chapter is named by its own row's term, as on every other lock of a book.
        TutorKit.ShowUnlockBattle(m_TxtLock, book);
        BtnSelect.Active = book.IsUnlockBattleWon;
        m_TxtLock.Parent!.Active = !BtnSelect.Active;
    }

    public Vector2 GetBtnSelectPosition() => BaseAnimateForm.HandPosition(BtnSelect);

    protected override GameEventArgs CreateDataSourceArgs(int index) => CopyBookItemDataSourceArgs.Fill(index);
}
