namespace MartialClub.Game;

/// <summary>One lotus seat. The tutor who exercises there hangs under it.</summary>
public sealed class ExcerciseTutorItem : Node
{
    public ExcerciseTutorItem() =>
        Add(
            new SpriteRenderer(Sprites.Scene("Club_ExerciseSeat")),
            LockObject = new SpriteRenderer(Sprites.Scene("Club_Lock")).At(0, 0.85f).Hidden()
        );

    public Node LockObject { get; }

    public Tutor? Tutor { get; private set; }

    public void StartExercise(Tutor tutor) => (Tutor = tutor).GotoExercisePlace(this, Exercising.Duration);

    public void EndExercise()
    {
        // He may have been called away, and be busy elsewhere by now.
        if (Tutor?.Node.Parent == this)
            Tutor.BackToInner();
        Tutor = null;
    }

    public void OnHide() => Tutor = null;
}
