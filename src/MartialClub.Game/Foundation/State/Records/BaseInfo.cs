namespace MartialClub.Game;

/// <summary>A record with numbered attributes that each have a level.</summary>
public abstract class BaseInfo
{
    public List<AttributeInfo> Attributes { get; set; } = [];

    public AttributeInfo? GetAttributeInfo(int attribute)
    {
        foreach (var info in Attributes)
        {
            if (info.Attribute == attribute)
                return info;
        }

        return null;
    }

    /// <summary>The level of an attribute; 0 when the record does not have it.</summary>
    public int GetLevel(int attribute) => GetAttributeInfo(attribute)?.Level ?? 0;

    public void Update(int attribute, int level) => Attributes.First(info => info.Attribute == attribute).Level = level;

    public void Reset() => Attributes.ForEach(info => info.Level = 1);

    protected static List<AttributeInfo> AtFirstLevel(params IEnumerable<int> attributes) =>
        [.. attributes.Select(attribute => AttributeInfo.Create(attribute, 1))];
}
