namespace MartialClub.Game;

/// <summary>Sets a tutor to write at a desk, for the desk's own time and without a choice of book.</summary>
public sealed class WriteRoleForm : WriterListForm
{
    private readonly Image m_Icon = Kit.Icon(null, 180);

    public WriteRoleForm() => LayOut(Kit.Tile(200).With(m_Icon));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_Icon.Sprite = Sprites.UI(Data.BookData.Icon);
        NameText.SetTerm(Data.BookData.Name);
        DurationText.SetParameterValueInt(Data.Duration);
        Effect.Show(Data.BookData);
    }

    protected override void OnItemSelected(DRTutor tutor) => StartWriting(tutor, book: null);
}
