namespace MartialClub.Headless;

// The ways through the tutors' forms, by pointer.
public sealed partial class HeadlessGame
{
    public ExcerciseForm OpenExercise() => OpenArea<ExcerciseForm>(Scene.Configs.ExcerciseArea!);

    public WriteForm OpenDesks() => OpenArea<WriteForm>(Scene.Configs.WriteArea!);

    /// <summary>Seats the first free tutor, with a book that is in sight at the top of the list or with none.</summary>
    public void StartExercise(ExcerciseRoleItem seat, DRBook? book = null)
    {
        Tap(seat.BtnAdd);
        var choice = WaitForForm<RoleChooseForm>();
        if (book != null)
        {
            Tap(choice.BtnAdd);
            Tap(WaitForForm<BookForm>().GetBookItem(book)!.BtnChoose);
            WaitForClose<BookForm>();
        }

        Tap(choice.GetFirstRoleItem()!.BtnUpgrade);
        WaitForClose<RoleChooseForm>();
    }

    /// <summary>Has the first free tutor copy the book in that row of the list.</summary>
    public void StartCopy(WriteRoleItem desk, int bookRow = 0)
    {
        Tap(desk.AddButton);
        var copy = WaitForForm<CopyBookForm>();
        Tap(copy.AddButton);
        Tap(WaitForForm<ChooseBookForm>().ScrollView.GetCell(bookRow)!.BtnSelect);
        WaitForClose<ChooseBookForm>();
        Tap(copy.GetFirstRoleListItem()!.BtnAssign);
        WaitForClose<CopyBookForm>();
    }

    /// <summary>Closes a pop-up by its cross.</summary>
    public void Dismiss(BaseAnimateForm form)
    {
        Tap(form.CloseButton!);
        RunUntil(() => !form.IsOpen);
        Frame();
    }

    private T OpenArea<T>(BaseArea area)
        where T : VellumForm
    {
        LookAt(area);
        Tap(area);
        return WaitForForm<T>();
    }
}
