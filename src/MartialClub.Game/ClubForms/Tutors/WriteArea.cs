namespace MartialClub.Game;

/// <summary>The deck on which tutors copy books. A tap opens the writing form.</summary>
public sealed class WriteArea : BaseArea
{
    public WriteArea(Vector2 size, WriteAreaItem[] items)
        : base(size.X, size.Y) => Add([.. WriteAreaItems = items]);

    public IReadOnlyList<WriteAreaItem> WriteAreaItems { get; }

    public WriteAreaItem GetWriteAreaItem(int position) => WriteAreaItems[position];

    protected override void OnClick()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        GameEntry.UI.OpenUIForm(UIFormId.WriteForm);
    }
}
