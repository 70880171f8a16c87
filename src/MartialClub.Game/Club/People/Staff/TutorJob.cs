namespace MartialClub.Game;

public enum TutorJob
{
    Idle,
    Exercising,

    /// <summary>His experience waits to be claimed.</summary>
    ExerciseFinished,
    Writing,
}
