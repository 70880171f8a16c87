namespace MartialClub.Game;

/// <summary>A tutor's exercise has been claimed.</summary>
public sealed class TutorEndExerciseArgs : GameEvent<TutorEndExerciseArgs>
{
    public int TutorId { get; private set; }

    public int Position { get; private set; }

    public static TutorEndExerciseArgs Fill(int tutorId, int position)
    {
        var e = Acquire();
        (e.TutorId, e.Position) = (tutorId, position);
        return e;
    }
}
