namespace MartialClub.Game;

/// <summary>The pond on which tutors exercise. A tap opens the exercise form.</summary>
public sealed class ExcerciseArea : BaseArea
{
    public ExcerciseArea(Vector2 size, ExcerciseTutorItem[] items)
        : base(size.X, size.Y) => Add([.. TutorItems = items]);

    public IReadOnlyList<ExcerciseTutorItem> TutorItems { get; }

    public ExcerciseTutorItem FindTutorItem(int position) => TutorItems[position];

    public override void OnShow(GameScene scene, int index)
    {
        base.OnShow(scene, index);
        Listen<RoleExerciseArgs>(OnExercise);
        Listen<TutorEndExerciseArgs>((_, e) => TutorItems[e.Position].EndExercise());
        Listen<UnlockTutorEventArgs>((_, _) => UpdateLockStatus());
        UpdateLockStatus();
    }

    public override void OnHide()
    {
        base.OnHide();
        foreach (var item in TutorItems)
            item.OnHide();
    }

    protected override void OnClick()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        GameEntry.UI.OpenUIForm(UIFormId.ExcerciseForm);
    }

    private void OnExercise(object? sender, RoleExerciseArgs e)
    {
        // A tutor of a later club has no figure here.
        if (Scene.GetTutorByTutorId(e.TutorData.TutorID) is { } tutor)
            TutorItems[e.Position].StartExercise(tutor);
    }

    private void UpdateLockStatus()
    {
        foreach (var (position, item) in TutorItems.Index())
            item.LockObject.Active = Exercising.IsLocked(position);
    }
}
