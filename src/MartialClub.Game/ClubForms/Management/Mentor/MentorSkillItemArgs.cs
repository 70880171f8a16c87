namespace MartialClub.Game;

/// <summary>A mentor's skill has been bought up a level.</summary>
public sealed class MentorSkillItemArgs : GameEvent<MentorSkillItemArgs>
{
    public int Level { get; private set; }

    public static MentorSkillItemArgs Fill(int level)
    {
        var e = Acquire();
        e.Level = level;
        return e;
    }
}
