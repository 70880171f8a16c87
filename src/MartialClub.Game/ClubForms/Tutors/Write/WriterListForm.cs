namespace MartialClub.Game;

/// <summary>A pop-up that lists the free tutors for one desk, under a header about the book.</summary>
public abstract class WriterListForm() : ListForm<WriteRoleListItem, DRTutor>(WriteRoleListItem.Height, listHeight: 780)
{
    private Text m_TitleText = null!;

    protected WriteRoleListFormData Data { get; private set; } = null!;

    protected Text NameText { get; } = Kit.Label(null, Styles.Heading.Left.Sized(42), 560, 96);
    public Text DurationText { get; } = Kit.Inline("Tutors_Minutes", Styles.Body);
    public BookEffect Effect { get; } = new(Styles.Gain, 280);

    public WriteRoleListItem? GetFirstRoleListItem() => ScrollView.Cells.FirstOrDefault();

    protected void LayOut(Node book)
    {
        var popup = Kit.Popup(
            "Tutors_Desk",
            Kit.Column(gap: 16, TutorKit.BookHeader(book, NameText, DurationText, Effect), ScrollView)
        );
        m_TitleText = popup.Title!;
        Add(popup);
    }

    protected override void OnOpen(object? userData)
    {
        Data = (WriteRoleListFormData)userData!;
        m_TitleText.SetParameterValueString(Constant.Configs.GetChineseNum(Data.Position + 1));
        Listen<WriteRoleItemSelectedArgs>((_, e) => OnItemSelected(Entries[e.Index]));
        OpenList<RoleItemDataSourceArgs>(DRTutor.GetFreeTutors());
    }

    protected override void Fill(WriteRoleListItem cell, DRTutor entry)
    {
        cell.SetData(entry);
        cell.BtnAssign.Greyed = !CanStart;
    }

    /// <summary>Whether a tutor's start would start a copy; otherwise it only says what is missing.</summary>
    protected virtual bool CanStart => true;

    /// <summary>The start buttons look as live as they are.</summary>
    protected void ShowCanStart()
    {
        foreach (var cell in ScrollView.Cells)
            cell.BtnAssign.Greyed = !CanStart;
    }

    protected abstract void OnItemSelected(DRTutor tutor);

    /// <summary>The desk has its writer and book; what the form kept for it may go.</summary>
    protected virtual void OnWritingSaved() { }

    protected void StartWriting(DRTutor tutor, DRBook? book)
    {
        Writing.Start(Data.Position, tutor, book);
        OnWritingSaved();
        Fire(RoleWriteArgs.Fill(Data.Position, tutor, book));
        AnimateClose();
    }
}
