namespace MartialClub.Game;

/// <summary>The pond on which tutors exercise. A tap opens the exercise form.</summary>
public sealed class ExcerciseArea : BaseArea
{
    public ExcerciseArea(Vector2 size, ExcerciseTutorItem[] items)
        : base(size.X, size.Y) => Add([.. TutorItems = items]);

    public IReadOnlyList<ExcerciseTutorItem> TutorItems { get; }

    public ExcerciseTutorItem FindTutorItem(int position) => TutorItems[position];

    protected override void OnClick()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        GameEntry.UI.OpenUIForm(UIFormId.ExcerciseForm);
    }
}
