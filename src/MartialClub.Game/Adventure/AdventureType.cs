namespace MartialClub.Game;

/// <summary>The kind of an inner trainee, and of the adventure area that this kind crosses.</summary>
public enum AdventureType
{
    None = 0,
    Force = 1,
    Agility = 2,
    Skill = 3,
    Destination = 4,
}
