namespace MartialClub.Game;

/// <summary>What a book does for a tutor's exercise.</summary>
public enum Book_Type
{
    ReduceTime = 1,
    ExtraExp = 2,
}
