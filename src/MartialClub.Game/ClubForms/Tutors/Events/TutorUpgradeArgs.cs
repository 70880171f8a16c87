namespace MartialClub.Game;

/// <summary>A tutor has reached a new level.</summary>
public sealed class TutorUpgradeArgs : GameEvent<TutorUpgradeArgs>
{
    public int Level { get; private set; }

    public int TutorId { get; private set; }

    public static TutorUpgradeArgs Fill(int level, int tutorId)
    {
        var e = Acquire();
        (e.Level, e.TutorId) = (level, tutorId);
        return e;
    }
}
