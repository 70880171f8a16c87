namespace MartialClub.Game;

/// <summary>One lotus seat. The tutor who exercises there hangs under it.</summary>
public sealed class ExcerciseTutorItem : GameNode
{
    public ExcerciseTutorItem() =>
        Add(
            new SpriteRenderer(Sprites.Scene("Club_ExerciseSeat")),
            LockObject = new SpriteRenderer(Sprites.Scene("Club_Lock")).At(0, 0.85f).Hidden()
        );

    public Node LockObject { get; }

    public void StartExercise(Tutor tutor) => tutor.GotoExercisePlace(this, Exercising.Duration);
}
