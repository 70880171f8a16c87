namespace MartialClub.Game;

/// <summary>An exercise has been saved, and its tutor may take his seat.</summary>
public sealed class RoleExerciseArgs : GameEvent<RoleExerciseArgs>
{
    public int Position { get; private set; }
    public DRTutor TutorData { get; private set; } = null!;
    public DRBook? AssignedBook { get; private set; }

    public static RoleExerciseArgs Fill(int position, DRTutor tutor, DRBook? book)
    {
        var e = Acquire();
        (e.Position, e.TutorData, e.AssignedBook) = (position, tutor, book);
        return e;
    }
}
