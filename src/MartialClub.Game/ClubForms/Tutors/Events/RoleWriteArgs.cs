namespace MartialClub.Game;

/// <summary>A writing has been saved, and its tutor may go to his desk.</summary>
public sealed class RoleWriteArgs : GameEvent<RoleWriteArgs>
{
    public int Position { get; private set; }
    public DRTutor TutorData { get; private set; } = null!;
    public DRBook? BookData { get; private set; }

    public static RoleWriteArgs Fill(int position, DRTutor tutor, DRBook? book)
    {
        var e = Acquire();
        (e.Position, e.TutorData, e.BookData) = (position, tutor, book);
        return e;
    }
}
