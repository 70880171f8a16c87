namespace MartialClub.Game;

/// <summary>The new grade has reached its board.</summary>
public sealed class NewGradeFormCloseArgs : GameEvent<NewGradeFormCloseArgs>
{
    public static NewGradeFormCloseArgs Fill() => Acquire();
}
