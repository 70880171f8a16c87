namespace MartialClub.Game;

public sealed class TutorInfo
{
    public int Id { get; set; }

    /// <summary>0 until the tutor is unlocked.</summary>
    public int Level { get; set; }
    public int Exp { get; set; }

    /// <summary>The exercise seat taken, or -1.</summary>
    public int Pos { get; set; } = -1;

    /// <summary>The writing desk taken, or -1.</summary>
    public int WritePosition { get; set; } = -1;
}
