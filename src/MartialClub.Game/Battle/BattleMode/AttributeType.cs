namespace MartialClub.Game;

/// <summary>The fighting style of a tutor or an enemy.</summary>
public enum AttributeType
{
    Power = 1,
    Agility = 2,
    Skill = 3,
}
