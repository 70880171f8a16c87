namespace MartialClub.Game;

public sealed class AttributeInfo
{
    public int Attribute { get; set; }
    public int Level { get; set; }

    public static AttributeInfo Create(int attribute, int level) => new() { Attribute = attribute, Level = level };
}
