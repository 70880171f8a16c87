namespace MartialClub.Game;

/// <summary>What a place on the adventure map holds. An empty one is a bare bend of the path.</summary>
public enum ChapterType
{
    Empty = 0,
    Normal = 1,
    Reward = 2,
    Obstacle = 3,
}
